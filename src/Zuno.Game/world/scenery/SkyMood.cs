/*
 * Works out the colours of the sky and its light, and the strength of the lamps, for an hour and a
 * cloud cover. At finds the two timed moods around the hour, blends them with Towards, and then
 * blends that clear mood with its own Overcast form. Nothing is remembered between calls, so equal
 * inputs give equal moods.
 */
namespace Zuno.World.Scenery;

/// <summary>The colours of the sky and its light at one moment.</summary>
public readonly record struct SkyMood(
    Color Zenith, Color Middle, Color Horizon, Color Haze, Color Cloud, Color Sun, Color Ambient, Color Bounce, float Lamps)
{
    private static readonly SkyMood Night =
        Of(0x0C1236, 0x1C2860, 0x45468A, 0x2C3268, 0x3C4480, 0x283048, 0x6C76AC, 0x585480, 1);

    private static readonly SkyMood Dawn =
        Of(0x4A68B0, 0xC8A4CC, 0xFFD2A0, 0xD2B2C0, 0xFFDCCB, 0x6B4A2E, 0xB2ACCC, 0x96848E, 0.4f);

    private static readonly SkyMood Day =
        Of(0x2F7FDC, 0x6DB8F2, 0xD6F0FA, 0xB4D8EC, 0xFFFFFF, 0x6B5C3E, 0xC6D0E4, 0xC8BEB2, 0);

    private static readonly SkyMood Gilt =
        Of(0x3C6CC0, 0x94B0DE, 0xFFDFA8, 0xDCC4B8, 0xFFEBD0, 0x85602E, 0xBCB8D0, 0xBCA69A, 0.1f);

    private static readonly SkyMood Dusk =
        Of(0x272C66, 0x9A629E, 0xFFB07A, 0xB4819E, 0xF7A092, 0x66421F, 0x9C96BE, 0x90788A, 0.9f);

    private static readonly SkyMood Blue =
        Of(0x151B4C, 0x463C88, 0xC8728A, 0x5E4C88, 0x7A5A98, 0x261E2E, 0x7472AA, 0x5C5078, 1);

    /// <summary>
    /// Hours must ascend, since neighbours form a span. Equal neighbours hold the sky still, as Day
    /// does from 8 to 16, and Night at both ends avoids a jump at midnight. Keep this below the
    /// moods: static fields are initialised in textual order, and a mood read earlier would be all
    /// defaults.
    /// </summary>
    private static readonly (float Hour, SkyMood Mood)[] Clock =
    [
        (0, Night), (4.5f, Night), (5.3f, Blue), (6.2f, Dawn), (8, Day), (16, Day), (17.3f, Gilt), (18.3f, Dusk), (18.9f, Dusk),
        (19.6f, Blue), (20.5f, Night), (24, Night),
    ];

    /// <param name="hour">From 0 up to 24.</param>
    /// <param name="cloud">0 for a clear sky, 1 for an overcast one.</param>
    public static SkyMood At(float hour, float cloud)
    {
        var next = 1;
        // At 7.1 this stops at the entry for 8, and Dawn (6.2) and Day mix half and half. The
        // length test keeps hour 24 in the last span.
        while (next < Clock.Length - 1 && Clock[next].Hour <= hour)
        {
            next++;
        }

        var (before, after) = (Clock[next - 1], Clock[next]);
        var clear = before.Mood.Towards(after.Mood, Maths.InverseLerp(before.Hour, after.Hour, hour));
        return clear.Towards(clear.Overcast(), cloud);
    }

    private static SkyMood Of(
        uint zenith, uint middle, uint horizon, uint haze, uint cloud, uint sun, uint ambient, uint bounce, float lamps) => new(
        Color.Hex(zenith), Color.Hex(middle), Color.Hex(horizon), Color.Hex(haze), Color.Hex(cloud),
        Color.Hex(sun), Color.Hex(ambient), Color.Hex(bounce), lamps);

    private static Color Greyed(Color color) =>
        Color.Lerp(color, new Color(0.9f, 0.98f, 1.08f) * ((color.R + color.G + color.B) / 3), 0.7f);

    /// <summary>
    /// The zenith is taken from Middle, which flattens the gradient. Lamps reach at least 0.5, so a
    /// half-clouded noon has them at 0.25.
    /// </summary>
    private SkyMood Overcast() => new(
        Greyed(Middle) * 0.72f, Greyed(Middle) * 0.86f, Greyed(Haze), Greyed(Haze) * 0.92f, Greyed(Cloud) * 0.76f,
        Greyed(Sun) * 0.35f, Color.Lerp(Ambient, Greyed(Ambient), 0.6f), Bounce * 0.92f, MathF.Max(Lamps, 0.5f));

    private SkyMood Towards(SkyMood other, float amount) => new(
        Color.Lerp(Zenith, other.Zenith, amount),
        Color.Lerp(Middle, other.Middle, amount),
        Color.Lerp(Horizon, other.Horizon, amount),
        Color.Lerp(Haze, other.Haze, amount),
        Color.Lerp(Cloud, other.Cloud, amount),
        Color.Lerp(Sun, other.Sun, amount),
        Color.Lerp(Ambient, other.Ambient, amount),
        Color.Lerp(Bounce, other.Bounce, amount),
        Maths.Lerp(Lamps, other.Lamps, amount));
}
