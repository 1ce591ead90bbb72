/*
 * Plays the entry video once for each role name, in the river quarter only, and then goes on with
 * the arrival. PlayVideo starts it or, when there is nothing to play, goes straight to
 * OnVideoPlayed. The skip button and the video's own end both lead through SkipVideo, which gives
 * the camera back and marks the video as seen.
 */
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

// The video of a role's first arrival, and what waits for it to end.
public sealed partial class GameView
{
    private const int LastFestivalYear = 2023;
    private const int FirstDayAfterFestival = 240;

    private Node video = null!;
    private VideoPlayer entryvideo = null!;
    private Image entryimage = null!;
    private Texture? rt;
    private bool qixiLoginPanelIsShown;

    private static string EntryKey => Role.rname + "_entry";

    public void PlayVideo()
    {
        if (EnvironmentManager.CurrentScene != LandmarkScenes.RiverQuarter || Host.SaveFile.Has(EntryKey))
        {
            OnVideoPlayed();
            return;
        }

        CameraController.Get().CameraControl(false);
        entryimage.Texture = rt = entryvideo.Output;
        entryvideo.Source = Data.LocalVideoPath.GetValueOrDefault("video_entry.mp4", "");
        video.IsActive = true;
    }

    public void SkipVideo()
    {
        entryvideo.Stop();
        CameraController.Get().CameraControl(true);
        // Saved only here, so a video broken off before its end or a skip plays again next time.
        Host.SaveFile.Set(EntryKey, true);
        OnVideoPlayed();
    }

    /// <summary>
    /// Also runs when no video was played; rt is then null and nothing is released.
    /// </summary>
    public void OnVideoPlayed()
    {
        video.IsActive = false;
        entryimage.IsEnabled = false;
        rt?.Release();
        rt = null;
        // In 2023, 27 August is day 239 and still passes, while 28 August is day 240 and does not.
        // The flag limits the panel to one opening in this view's life.
        if (Time.Calendar is { Year: <= LastFestivalYear, DayOfYear: < FirstDayAfterFestival } && !qixiLoginPanelIsShown)
        {
            qixiLoginPanelIsShown = true;
            Views.Open(UI_Type_Enum.UI_Activity);
        }

        if (RaraVerAvaDudManager.Instance is { } square)
        {
            Run(square.PlayVideo());
        }

        PlaySceneMusic();
    }

    private void BindEntryVideo()
    {
        video = Child("video");
        entryvideo = Child<VideoPlayer>("image", video);
        entryimage = Child<Image>("image", video);
        entryvideo.Began += () => entryimage.IsEnabled = true;
        entryvideo.Ended += SkipVideo;
        OnSilentClick("skipbtn", SkipVideo, video);
    }
}
