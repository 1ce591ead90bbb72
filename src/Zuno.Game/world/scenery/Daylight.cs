namespace Zuno.World.Scenery;

/// <summary>
/// On the sky dome: turns the hour and the cloud cover of its material into the sky's colours and the scene's light.
/// </summary>
public sealed class Daylight : Component, IScenery
{
    /// <summary>The dome material's properties: hours since midnight, and cloud cover from 0 to 1.</summary>
    public const string Hour = "_time", CloudCover = "_thickcloud";

    private const float Sunrise = 5.7f;
    private const float Sunset = 19.1f;

    /// <summary>The light never comes from lower than this, so that the ground keeps some of it.</summary>
    private const float LowestLight = 0.35f;

    private readonly PropertySet sky = new();
    private (float Hour, float Cloud)? shown;

    protected override void OnCreated()
    {
        foreach (var renderer in Node.GetAllBelow<MeshRenderer>())
        {
            renderer.Properties = sky;
        }

        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var values = Node.Require<MeshRenderer>().Material!.Properties;
        var (hour, cloud) = (Maths.Repeat(values.GetFloat(Hour), 24), Maths.Clamp01(values.GetFloat(CloudCover)));
        if (shown != (hour, cloud))
        {
            shown = (hour, cloud);
            Show(hour, cloud);
        }
    }

    /// <summary>The sun rises behind a player who faces +z, passes on the left and sets ahead.</summary>
    private static Vector3 SunAt(float hour)
    {
        var day = (hour - Sunrise) / (Sunset - Sunrise);
        return Quaternion.FromEuler(-58 * float.SinPi(day), 150 + 198 * day * day, 0) * Vector3.Forward;
    }

    /// <summary>The moon keeps low and ahead, where the follow camera can see it.</summary>
    private static Vector3 MoonAt(float hour)
    {
        var night = Maths.Repeat(hour - Sunset + 1, 24) / (24 - Sunset + Sunrise + 2);
        return Quaternion.FromEuler(-11 - 6 * float.SinPi(night), -26 + 50 * night, 0) * Vector3.Forward;
    }

    private void Show(float hour, float cloud)
    {
        var mood = SkyMood.At(hour, cloud);
        var (sun, moon) = (SunAt(hour), MoonAt(hour));
        var dark = 1 - Maths.SmoothStep(Sunrise - 1, Sunrise + 0.3f, hour) + Maths.SmoothStep(Sunset - 1.3f, Sunset + 1, hour);
        var sunshine = Maths.SmoothStep(-0.12f, 0.02f, sun.Y) * (1 - Maths.SmoothStep(0.8f, 1, dark));
        var light = Vector3.Lerp(moon, sun, sunshine);
        sky.Set("_Zenith", mood.Zenith).Set("_Middle", mood.Middle).Set("_Horizon", mood.Horizon).Set("_Cloud", mood.Cloud)
            .Set("_Sun", new Vector4(sun, sunshine * (1 - cloud)))
            .Set("_Moon", new Vector4(moon, Maths.SmoothStep(0.55f, 0.9f, dark) * (1 - cloud)))
            .Set("_Stars", dark * (1 - cloud));
        Node.Require<SceneLighting>().Lighting = new Lighting
        {
            SunDirection = (light with { Y = MathF.Max(light.Y, LowestLight) }).Normalized,
            Sun = mood.Sun,
            Sky = mood.Ambient,
            Ground = mood.Bounce,
            Fog = mood.Haze,
            FogStart = Maths.Lerp(30, 8, cloud),
            FogEnd = Maths.Lerp(280, 170, cloud),
            Lamps = mood.Lamps,
        };
    }
}
