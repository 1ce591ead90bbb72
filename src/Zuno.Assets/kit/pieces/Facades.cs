namespace Zuno.Assets.Kit;

/// <summary>How a storey's walls are made up.</summary>
public sealed record Facade
{
    public Color Wood { get; init; } = Paints.Cinnabar;
    public Color Wall { get; init; } = Paints.Plaster;
    public Joinery Window { get; init; } = Joinery.Window;

    /// <summary>What fills the middle of the front; null for windows all round.</summary>
    public Joinery? Door { get; init; }

    /// <summary>A painted beam and brackets run under the eaves, as on temples and palaces.</summary>
    public bool IsGrand { get; init; }

    public float BayWidth { get; init; } = 2.7f;
}

/// <summary>The timber frame that houses, halls and towers share.</summary>
public static class Facades
{
    extension(Site site)
    {
        /// <summary>Walls, columns and windows round an outline, with the door on the side that faces +z.</summary>
        public void Storey(IReadOnlyList<Vector2> outline, float floor, float height, Facade facade) =>
            site.EachSide(
                outline, floor, (width, isFront) => site.Frontage(width, height, isFront ? facade : facade with { Door = null }));

        /// <summary>
        /// Draws once for each side, which then lies along x and faces +z. It is told its width and whether it is the front.
        /// </summary>
        public void EachSide(IReadOnlyList<Vector2> outline, float floor, Action<float, bool> draw)
        {
            foreach (var (from, to) in Outline.Edges(Outline.Raised(Outline.Clockwise(outline), floor)))
            {
                var outwards = Vector3.Cross(to - from, Vector3.Up).Normalized;
                using var side = site.At(Spot.Facing((from + to) / 2, outwards));
                draw(Vector3.Distance(from, to), outwards.Z > 0.9f);
            }
        }

        /// <summary>One wall along x that faces +z.</summary>
        public void Frontage(float width, float height, Facade facade)
        {
            var bays = Math.Max((int)MathF.Round(width / facade.BayWidth), 1);
            var (bay, clear) = (width / bays, height - (facade.IsGrand ? 1.05f : 0.5f));
            var isShop = facade.Door is Joinery.Shop or Joinery.ClothShop or Joinery.ScrollShop;
            site.Paint(Finishes.Plaster, facade.Wall).Panel(new Vector3(0, height / 2, 0), width, height);
            for (var index = 0; index < bays; index++)
            {
                var x = (index + 0.5f) * bay - width / 2;
                site.Column(new Vector3(x - bay / 2, 0, 0), height, facade.IsGrand ? 0.22f : 0.15f, facade.Wood);
                if (facade.Door is { } door && (isShop || MathF.Abs(x) < bay * (facade.IsGrand ? 1.1f : 0.6f)))
                {
                    var picture = isShop && index % 2 == 1 ? Joinery.Doors : door;
                    site.Panel(picture, new Vector3(x, clear / 2, 0.04f), bay - 0.3f, clear, isLit: door != Joinery.StuddedGate);
                }
                else
                {
                    var size = MathF.Min(bay - 0.75f, clear * 0.62f);
                    site.Panel(facade.Window, new Vector3(x, clear * 0.63f, 0.04f), size, size, isLit: true);
                }
            }

            site.Lintel(width, height, facade);
        }

        /// <summary>The beam along x whose top is at that height.</summary>
        public void Lintel(float width, float top, Facade facade)
        {
            if (!facade.IsGrand)
            {
                site.Paint(facade.Wood * 0.9f).Panel(new Vector3(0, top - 0.25f, 0.08f), width, 0.5f);
                return;
            }

            var bays = Math.Max((int)MathF.Round(width / facade.BayWidth), 1);
            site.Band(Joinery.PaintedBeam, new Vector3(0, top - 0.8f, 0.1f), width, 0.5f, bays);
            using var corbelled = site.At(new Vector3(0, top - 0.28f, 0.32f), Quaternion.FromEuler(30, 0, 0));
            site.Band(Joinery.Brackets, Vector3.Zero, width + 0.6f, 0.66f, bays);
        }

        /// <summary>A picture repeated along x.</summary>
        public void Band(Joinery picture, Vector3 center, float width, float height, int count, bool isLit = false)
        {
            for (var index = 0; index < count; index++)
            {
                var middle = center + Vector3.Right * width * ((index + 0.5f) / count - 0.5f);
                site.Panel(picture, middle, width / count, height, isLit);
            }
        }

        /// <summary>A round shaft without ends or collider.</summary>
        public void Column(Vector3 foot, float height, float radius, Color color)
        {
            using var place = site.At(foot);
            site.Paint(color).Lathe([new(radius, 0), new(radius * 0.92f, height)], radius > 0.18f ? 7 : 4);
        }

        /// <summary>A column that stands free on a stone drum, and stops players.</summary>
        public void Pillar(Vector3 foot, float height, float radius, Color color)
        {
            site.Column(foot, height, radius, color);
            using var place = site.At(foot);
            site.Paint(Paints.Stone)
                .Lathe([new(radius * 1.7f, 0), new(radius * 1.6f, radius), new(radius * 0.9f, radius * 1.4f)], 6);
            site.Barrier(Vector3.Zero, radius * 2.4f, Site.RailHeight, radius * 2.4f);
        }
    }
}
