using Zuno.Content;

namespace Zuno.World;

/// <summary>The six places, by their numbers from 1: the scene that holds each, and its area on the server.</summary>
public static class LandmarkScenes
{
    public const int CitySquare = 1;

    /// <summary>Where every entry into the world begins.</summary>
    public const int RiverQuarter = 3;

    private static readonly string[] Names =
    [
        "scene_meta_01_roruvarav_qx",
        "scene_meta_02_baochuanmijing_qx",
        "scene_meta_03_zurevirirerur_qx",
        "scene_meta_04_zhonghuamenchengbao_qx",
        "scene_meta_05_daguanyuan_qx",
        "scene_meta_06_mingugong_qx",
    ];

    public static bool Exists(int scene) => scene >= 1 && scene <= Names.Length;

    public static string NameOf(int scene) => Names[scene - 1];

    /// <summary>"a" to "f".</summary>
    public static string AreaOf(int scene) => $"{(char)('a' + scene - 1)}";

    /// <summary>Goes to the river quarter behind the loading screen.</summary>
    public static void EnterFirst(Action? onLoadCompleted = null)
    {
        EnvironmentManager.CurrentScene = RiverQuarter;
        EnvironmentManager.CurrentArea = AreaOf(RiverQuarter);
        LoadingManager.Get().LoadLoadingScene(NameOf(RiverQuarter), onLoadCompleted);
    }
}
