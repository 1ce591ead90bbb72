namespace Zuno.Engine;

/// <summary>What groups and controls do to the colours of everything below them.</summary>
/// <param name="Greyness">0 keeps the colours, 1 takes them all out.</param>
/// <param name="Lift">Added to every channel, which shows on dark colours as brightness does on light ones.</param>
internal readonly record struct Shade(float Alpha, float Brightness = 1, float Greyness = 0, float Lift = 0)
{
    /// <summary>How much red, green and blue each count towards grey.</summary>
    public static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    public static Shade None => new(Alpha: 1);

    public Shade Then(Shade inner) =>
        new(Alpha * inner.Alpha, Brightness * inner.Brightness, MathF.Max(Greyness, inner.Greyness), Lift + inner.Lift);

    public Color Apply(Color color)
    {
        var rgb = color.ToVector().AsVector3();
        rgb = Vector3.Lerp(rgb, new Vector3(Vector3.Dot(rgb, Luminance)), Greyness) * Brightness + new Vector3(Lift);
        return Color.FromVector(new Vector4(rgb, color.A * Alpha));
    }
}
