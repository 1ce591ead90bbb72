using Zuno.UI;

namespace Zuno.Content;

/// <summary>The start-up copy's progress screen. It is part of the first scene, since nothing can be loaded yet.</summary>
public sealed class HotUpdateView : BaseView
{
    private const string text = "正在加载资源 ";

    private Slider downloading = null!;
    private Label progress = null!;

    /// <param name="progress">From 0 to 1.</param>
    public void UpdateProgress(float progress)
    {
        downloading.Value = progress;
        UpdateProgress(FormattableString.Invariant($"{ZunoTools.Round(progress * 100.0, 2)}%"));
    }

    public void UpdateProgress(string name) => progress.Text = text + name;

    /// <summary>Says that everything is there.</summary>
    public void UpdateProgress()
    {
        downloading.Value = 1;
        progress.Text = "资源加载完毕";
    }

    /// <summary>Says that the game cannot go on from here.</summary>
    public void ShowFailure() => progress.Text = "资源加载失败，请重新启动或重新安装游戏";

    protected override void OnCreated()
    {
        downloading = Child<Slider>("slider");
        progress = Child<Label>("text");
    }
}
