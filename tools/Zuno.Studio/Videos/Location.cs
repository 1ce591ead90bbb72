using SkiaSharp;
using Zuno.Assets.Kit;
using Zuno.Assets.Scenes;

namespace Zuno.Studio.Videos;

/// <summary>A place on a stage of its own, filmed frame by frame. Only one can exist at a time.</summary>
internal sealed class Location : IDisposable
{
    private readonly Stage stage = LandmarkPhotographs.OpenStage();

    public Location(Landmark place, float hour)
    {
        stage.Show(Sky.Dome(hour));
        LandmarkPhotographs.Show(stage, place);
    }

    public SKBitmap NextFrame(Viewpoint view, int width, int height)
    {
        stage.Advance(1f / Film.FramesPerSecond);
        return stage.Photograph(view, width, height).Pixels;
    }

    public void Dispose() => stage.Dispose();
}
