namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>The surface that hair lies on: a ball above the ears that falls straighter below them.</summary>
internal static class Scalp
{
    public const float Radius = 0.248f;

    public static readonly Vector3 Centre = new(0, 1.35f, -0.004f);

    /// <param name="around">Degrees from the front, towards the avatar's right.</param>
    /// <param name="down">Degrees from the crown: 90 is level with the brows, 140 with the chin.</param>
    /// <param name="lift">Metres above the surface.</param>
    /// <param name="curl">How quickly the hair turns in below the brows; 0 hangs straight.</param>
    public static Vector3 At(float around, float down, float lift = 0, float curl = 0.3f)
    {
        var fall = MathF.Max(down - 90, 0) * Maths.DegreesToRadians;
        var (sine, cosine) = MathF.SinCos(MathF.Min(down, 90) * Maths.DegreesToRadians);
        var reach = (Radius * (1 - curl * fall * fall) + lift) * sine;
        return Centre + Quaternion.FromEuler(0, around, 0) * new Vector3(0, (Radius + lift) * cosine - Radius * fall, reach);
    }
}
