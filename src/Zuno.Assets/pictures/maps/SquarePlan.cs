using SkiaSharp;
using Zuno.Assets.Kit;
using Zuno.Assets.Scenes.Square;
using Zuno.World;

namespace Zuno.Assets.Pictures.Maps;

/// <summary>The city square's own plan, north up, as near as shows all of its teleport targets.</summary>
public sealed class SquarePlan
{
    public const int Width = 900, Height = 880;

    /// <summary>The room around the outermost targets, for their pins and names.</summary>
    private const float Border = 80;

    private readonly Vector2 middle;
    private readonly float unitsPerMetre;

    public SquarePlan(CitySquare square)
    {
        var targets = Bounds.Around([.. square.TeleportTargets.Select(target => target.Position)]);
        middle = targets.Center.XZ;
        unitsPerMetre = MathF.Min((Width - 2 * Border) / targets.Size.X, (Height - 2 * Border) / targets.Size.Z);
    }

    /// <summary>Rightwards and upwards from the middle of the picture.</summary>
    public Vector2 PlaceOf(Vector3 position) => (position.XZ - middle) * unitsPerMetre;

    public SKBitmap Paint() => Sheet.Paint(Width, Height, sheet =>
    {
        sheet.Fill(Figure.Box(0, 0, Width, Height), Tinted(Paints.Plan.Land.ToSkia()));
        var scene = Catalog.Get<Template>(LandmarkScenes.NameOf(LandmarkScenes.CitySquare) + Engine.Scenes.Extension);
        var plan = scene.Root.Subtree().First(node => node.Name == "plan").Require<MeshRenderer>().Mesh!;
        var patches = plan.Indices.Chunk(3).GroupBy(corners => (plan.Positions[corners[0]].Y, Color: plan.Colors[corners[0]]));
        foreach (var patch in patches.OrderBy(patch => patch.Key.Y))
        {
            var color = Tinted(Color.Unpack(patch.Key.Color).ToSkia());
            var outline = Outline(patch.Select(corners => corners.Select(corner => plan.Positions[corner])));
            if (patch.Key.Y >= (int)PlanLayer.Building)
            {
                sheet.Wash(outline.At(3, 5), Palette.Soot.Faded(0.3f), 3);
            }

            sheet.Stroke(outline, color.Darker(0.2f), 3);
            sheet.Fill(outline, color);
        }
    });

    private static SKColor Tinted(SKColor color) => color.Mix(Palette.Paper, 0.25f);

    /// <summary>One figure of all the triangles, so that no seam shows between them.</summary>
    private Figure Outline(IEnumerable<IEnumerable<Vector3>> triangles)
    {
        using var path = new SKPathBuilder();
        foreach (var corners in triangles)
        {
            path.AddPoly([.. corners.Select(PlaceOf).Select(at => new SKPoint(Width / 2 + at.X, Height / 2 - at.Y))]);
        }

        return new Figure(path.Detach());
    }
}
