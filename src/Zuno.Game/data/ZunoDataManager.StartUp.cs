using Zuno.Content;
using Zuno.UI;

namespace Zuno.Data;

public sealed partial class ZunoDataManager
{
    /// <summary>The player is waiting for the first screen, and the game works without the list until it comes.</summary>
    private const float WordListWaitSeconds = 3;

    /// <summary>A list that the start has stopped waiting for is still taken while it arrives within this time.</summary>
    private const float WordListTimeoutSeconds = WebRequest.DefaultTimeout;

    /// <summary>In bytes. Every chat line is searched for every word.</summary>
    private const int LargestWordList = 1 << 20;

    private static readonly string[] IntroVideos = ["video_entry.mp4", "video_login.mp4", "video_splash.mp4"];

    /// <summary>The base address of the bucket that holds the sensitive-word list.</summary>
    public static string SensitiveWordsUrl => (GameSettings.Current.SensitiveWords ?? GameSettings.Current.Http).TrimEnd('/');

    protected override void OnStarted()
    {
        Node.KeepAcrossScenes();
        Run(LoadLocalData());
    }

    private IEnumerator LoadLocalData()
    {
        LoadSettings();
        LoadTables();
        yield return FetchSensitiveWords();
        foreach (var name in IntroVideos)
        {
            yield return CopyIntroVideo(name);
        }

        if (Scenes.Active.Name != SceneNames.Console)
        {
            Views.Open(UI_Type_Enum.UI_Splash, true);
            LoadingManager.Get().LoadNextScene(SceneNames.Logo);
        }
    }

    private void LoadTables()
    {
        StMission = LocalDataService.GetStaticData<StMission>();
        StItem = ById<StProduct>();
        StGoods[0] = [.. ById<StFemaleProduct>()];
        StGoods[1] = [.. ById<StMaleProduct>()];

        static T[] ById<T>()
            where T : StGoods => [.. (LocalDataService.GetStaticData<T>() ?? []).OrderBy(goods => goods.id)];
    }

    private IEnumerator FetchSensitiveWords()
    {
        var address = SensitiveWordsUrl + "/Zuno/text_sensitivewords.txt";
        var request = WebRequest.Get(address, WordListTimeoutSeconds, LargestWordList);
        request.Completed += () =>
            SensitiveWords = request.IsSuccess ? request.Text.Split(',', StringSplitOptions.RemoveEmptyEntries) : [];
        var givingUp = Time.Real + WordListWaitSeconds;
        yield return Wait.Until(() => request.IsDone || Time.Real >= givingUp);
    }

    private IEnumerator CopyIntroVideo(string name)
    {
        var folder = new CacheFolder("localvideo");
        if (!folder.Has(name))
        {
            var source = $"{AppPath.StreamingAssetsPath}/video/{name}";
            var request = WebRequest.ReadFile(source);
            yield return request;
            ZunoDebug.HttpLog(request.IsSuccess && folder.Write(name, request.Bytes)
                ? $"本地下载视频成功!{source}"
                : $"本地下载视频失败!{source} {request.Outcome} {request.Error}");
        }

        LocalVideoPath[name] = folder.PathOf(name);
    }
}
