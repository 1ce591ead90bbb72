using Zuno.UI;

namespace Zuno.Content;

/// <summary>
/// The start-up copy: it brings the writable folder up to date with the shipped content, starts the asset loader, and goes
/// on to the game. The writable hash list is written last, so a start that is cut short is made up for by the next, and each
/// copy is held against the shipped list, so that one damaged since is copied again.
/// </summary>
public sealed partial class HotUpdateManager : SceneSingleton<HotUpdateManager>
{
    /// <summary>Whether the two network managers use the test server. They read it when they are created.</summary>
    public bool LocalOrServer;

    public AssetsLoadType AssetsLoadType;

    /// <summary>The most copies in flight.</summary>
    public int MaxDownloadTaskCount = 5;

    /// <summary>Not read: all content is shipped.</summary>
    public string HotUpdateUrl = "";

    public HotUpdateView hotUpdateView = null!;

    private const string ListName = HotUpdateMapConfig.hotUpdateMapPath;
    private const float SecondsBeforeFinish = 1;

    /// <summary>Copied at every start, on every platform, whether or not they are shipped.</summary>
    private static readonly string[] ManifestNames = ["android", "android.manifest"];

    public void Initialize() => Run(AssetsLoadType == AssetsLoadType.AssetBundle ? InitLocalVersionFile() : HotUpdateCompleted());

    protected override void OnStarted()
    {
        AssetsLoadType = AssetsLoadType.AssetBundle;
        Initialize();
    }

    private IEnumerator HotUpdateCompleted()
    {
        yield return Wait.Seconds(SecondsBeforeFinish);
        foreach (var path in requaireDeleteFiles.Select(AppPath.GetAbslouteResourcesPath))
        {
            Delete(path);
            ZunoDebug.EditorLogWarning("删除重复多余资源:" + path);
        }

        if (AssetsLoadType == AssetsLoadType.AssetBundle)
        {
            if (failedFiles.Count == 0)
            {
                yield return CopyIfShipped(ListName);
            }
            else
            {
                WriteListWithoutFailures();
            }

            foreach (var name in ManifestNames)
            {
                yield return CopyIfShipped(name);
            }
        }

        ForgetLists();
        AssetManager.AssetsLoadType = AssetsLoadType;
        AssetManager.Initialize(OnLoaderReady, OnLoaderFailed);
        ZunoDebug.EditorLog("热更新资源加载完毕");
    }

    private static IEnumerator CopyIfShipped(string name)
    {
        var path = AppPath.GetShippedPath(name);
        var request = WebRequest.ReadFile(path);
        yield return request;
        var error = request.Error ?? Refusal(() => AtomicFile.Write(AppPath.GetAbslouteResourcesPath(name), request.Bytes));
        ZunoDebug.EditorLog($"{path} {request.Outcome} {error}");
    }

    /// <summary>What the writable list does not name is copied again at the next start.</summary>
    private void WriteListWithoutFailures()
    {
        var copied = new HotUpdateMapConfig();
        foreach (var (name, file) in targetFiles.ExceptBy(failedFiles, entry => entry.Key))
        {
            copied.hotUpdateMap.Add(name, file);
        }

        WarnIfRefused(() => copied.Serialize(AppPath.GetAbslouteResourcesPath(ListName)));
    }

    private void ForgetLists()
    {
        targetFiles.Clear();
        localFiles.Clear();
        requaireUpdateFiles.Clear();
        requaireDeleteFiles.Clear();
        allDownloadRequest.Clear();
    }

    private void OnLoaderReady()
    {
        if (Scenes.Active.Name == SceneNames.HotUpdate)
        {
            Scenes.Load(SceneNames.Splash);
        }
        else
        {
            hotUpdateView.Node.IsActive = false;
            Views.Open(UI_Type_Enum.UI_GM);
        }
    }

    private void OnLoaderFailed(string error)
    {
        ZunoDebug.EditorLogError(error);
        hotUpdateView.ShowFailure();

        // The fault may lie in a copy. Without the list, the restart that the screen asks for copies everything anew.
        Delete(AppPath.GetAbslouteResourcesPath(ListName));
    }

    private static void Delete(string path) => WarnIfRefused(() =>
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    });

    private static void WarnIfRefused(Action change)
    {
        if (Refusal(change) is { } reason)
        {
            ZunoDebug.EditorLogWarning(reason);
        }
    }

    /// <summary>Makes a change to the files; null when it was made, otherwise the file system's reason.</summary>
    private static string? Refusal(Action change)
    {
        try
        {
            change();
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            return exception.Message;
        }
    }
}
