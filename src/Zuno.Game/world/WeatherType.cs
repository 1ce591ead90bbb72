namespace Zuno.World;

/// <summary>One step of a scene's weather cycle.</summary>
public enum WeatherType
{
    /// <summary>Leaves clouds, rain and snow as they are.</summary>
    WeatherType_Nothing,
    WeatherType_SunnyDay,
    WeatherType_RainyDay,
    WeatherType_SnowyDay,
}
