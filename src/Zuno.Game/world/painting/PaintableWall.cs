using System.Runtime.InteropServices;

namespace Zuno.World.Painting;

/// <summary>The mark of a sphere that is drawn from one point to another. Clear paint wipes the wall.</summary>
public readonly record struct Sweep(Vector3 From, Vector3 To, float Radius, Color Paint, float Opacity, bool HasStartCap);

/// <summary>
/// A flat wall, centred on its node and facing along +z, under a clear coat that takes paint. The coat is worked out on
/// the CPU in plain arithmetic, so the same sweeps give the same pixels on every machine.
/// </summary>
public sealed class PaintableWall : Component
{
    private const float PixelsPerMetre = 96;

    /// <summary>The width of a mark's soft edge, in metres.</summary>
    private const float Feather = 1.5f / PixelsPerMetre;

    /// <summary>In metres.</summary>
    public Vector2 Size;

    /// <summary>Shows the coat. It is off while the wall has never been painted.</summary>
    public Renderer CoatRenderer = null!;

    [Transient]
    public Picture Coat => field ??= Picture.Blank((int)(Size.X * PixelsPerMetre), (int)(Size.Y * PixelsPerMetre), Color.Clear);

    public void Apply(Sweep sweep)
    {
        var (from, to) = (ToCoat(sweep.From), ToCoat(sweep.To));
        var reach = new Vector3(sweep.Radius);
        var (min, max) = (Vector3.Min(from, to) - reach, Vector3.Max(from, to) + reach);
        if (!(min.Z < 0 && max.Z > 0))
        {
            return;
        }

        var first = Vector2.Clamp(min.XY * PixelsPerMetre, Vector2.Zero, Coat.Size);
        var end = Vector2.Clamp(max.XY * PixelsPerMetre + Vector2.One, Vector2.Zero, Coat.Size);
        var pixels = MemoryMarshal.Cast<byte, Texel>(Coat.Pixels.GetPixelSpan());
        var onCoat = sweep with { From = from, To = to };
        for (var y = (int)first.Y; y < (int)end.Y; y++)
        {
            for (var x = (int)first.X; x < (int)end.X; x++)
            {
                if (Coverage(onCoat, new Vector3(x + 0.5f, y + 0.5f, 0) / PixelsPerMetre) is > 0 and var share)
                {
                    pixels[y * Coat.Width + x].MixIn(sweep.Paint, share);
                }
            }
        }

        Coat.MarkChanged();
        CoatRenderer.OwnMaterial.Properties.Set(Material.MainTexture, Coat);
        CoatRenderer.IsEnabled = true;
    }

    protected override void OnDestroyed() => CoatRenderer.TextureOf(Material.MainTexture)?.Release();

    private static float Coverage(in Sweep sweep, Vector3 point)
    {
        var line = sweep.To - sweep.From;
        var along = line == Vector3.Zero ? 0 : Vector3.Dot(point - sweep.From, line) / line.LengthSquared();
        var distance = Vector3.Distance(point, sweep.From + line * Maths.Clamp01(along));
        return along < 0 && !sweep.HasStartCap ? 0 : Maths.Clamp01((sweep.Radius - distance) / Feather) * sweep.Opacity;
    }

    /// <summary>Metres right of and below the top left corner as a viewer sees it, and in front of the wall.</summary>
    private Vector3 ToCoat(Vector3 point)
    {
        var local = Node.ToLocal(point);
        return new Vector3(Size / 2 - local.XY, local.Z);
    }

    /// <summary>A premultiplied pixel.</summary>
    private record struct Texel(byte R, byte G, byte B, byte A)
    {
        public void MixIn(Color paint, float share)
        {
            byte Mixed(byte old, float channel) => (byte)(old + (channel * paint.A * byte.MaxValue - old) * share + 0.5f);

            this = new Texel(Mixed(R, paint.R), Mixed(G, paint.G), Mixed(B, paint.B), Mixed(A, 1));
        }
    }
}
