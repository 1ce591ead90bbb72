using Zuno.World.Scenery;
using static Zuno.World.WeatherType;

namespace Zuno.World;

public sealed partial class EnvironmentManager
{
    /// <summary>The sky dome, whose material takes the hour and the cloud cover.</summary>
    public Node SkyBox = null!;

    public WeatherType[] WeatherTypes = [];
    public WeatherType CurrentWeatherType;
    public Node Weather_Rain = null!;
    public Node Weather_Snow = null!;

    /// <summary>Seconds of play between two changes of the weather.</summary>
    public float WeatherSwitchTime = 900;

    private Material SkyBoxMat = null!;
    private int WeatherIndex;
    private bool CloudChanging;
    private bool CloudClear;
    private float CurrentCloudValue;
    private Action? OnCloudChanged;

    /// <summary>Seconds played in any landmark since the weather last changed.</summary>
    public static float RealTime { get; set; }

    private float TargetCloudValue => CloudClear ? 0 : 1;

    private float TargetCloudSign => CloudClear ? -1 : 1;

    public void WeatherControl()
    {
        if (RealTime >= WeatherSwitchTime)
        {
            RealTime = 0;
            TurnWeatherTo(WeatherIndex + 1);
        }
    }

    /// <summary>Rain and snow begin or end only once the clouds have changed.</summary>
    public void SwitchWeather()
    {
        var weather = CurrentWeatherType;
        if (weather is WeatherType_SunnyDay or WeatherType_RainyDay or WeatherType_SnowyDay)
        {
            CloudControl(clear: weather == WeatherType_SunnyDay);
            OnCloudChanged = () =>
            {
                Weather_Rain.IsActive = weather == WeatherType_RainyDay;
                Weather_Snow.IsActive = weather == WeatherType_SnowyDay;
            };
        }
    }

    /// <summary>Starts to fade the clouds from where they are; the whole way takes a second.</summary>
    public void CloudControl(bool clear)
    {
        CloudChanging = true;
        CloudClear = clear;
        CurrentCloudValue = SkyBoxMat.Properties.GetFloat(Daylight.CloudCover);
    }

    private void BeginWeather()
    {
        SkyBoxMat = SkyBox.Require<Renderer>().OwnMaterial;
        TurnWeatherTo(0);
        WeatherControl();
    }

    private void TurnWeatherTo(int index)
    {
        WeatherIndex = index < WeatherTypes.Length ? index : 0;
        CurrentWeatherType = WeatherTypes.ElementAtOrDefault(WeatherIndex);
        SwitchWeather();
    }

    private void UpdateWeather()
    {
        RealTime += Time.Delta;
        WeatherControl();
        if (!CloudChanging)
        {
            return;
        }

        CurrentCloudValue = Maths.Clamp01(CurrentCloudValue + Time.Delta * TargetCloudSign);
        SkyBoxMat.Properties.Set(Daylight.CloudCover, CurrentCloudValue);
        if (CurrentCloudValue == TargetCloudValue)
        {
            CloudChanging = false;
            OnCloudChanged?.Invoke();
        }
    }
}
