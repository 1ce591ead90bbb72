using SkiaSharp;
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.Assets.Scenes;
using Zuno.World;

namespace Zuno.Studio;

/// <summary>Photographs every place for its postcard and for the stops of its tour.</summary>
public static class LandmarkPhotographs
{
    /// <summary>What keeps the photographs of all six places under 2 MB.</summary>
    private const int BytesPerColumn = 58;

    private const int BestQuality = 90, WorstQuality = 30;

    /// <summary>Long enough for smoke, petals and sky lanterns to be under way.</summary>
    private const float SettlingSeconds = 2;

    public static void Take()
    {
        Directory.CreateDirectory(Photograph.Folder);
        using var stage = OpenStage();
        foreach (var place in Landmarks.All)
        {
            var scenery = Show(stage, place);
            foreach (var photograph in LandmarkPictures.PhotographsOf(place))
            {
                var (eye, target, hour, fieldOfView) = photograph.From;
                var sky = stage.Show(Sky.Dome(hour));
                var view = new Viewpoint(eye, target, fieldOfView);
                using var print = stage.Photograph(view, photograph.Width, photograph.Height).Pixels;
                sky.DestroyNow();
                File.WriteAllBytes(photograph.File, Compressed(print));
            }

            scenery.DestroyNow();
        }
    }

    /// <summary>A stage whose camera sees what a player's does.</summary>
    internal static Stage OpenStage()
    {
        var stage = new Stage();
        (stage.Camera.Layers, stage.Camera.Far) = (LandmarkScene.Visible, 700);
        return stage;
    }

    internal static Node Show(Stage stage, Landmark place)
    {
        var scenery = stage.Show(Subject(place));
        stage.Advance(SettlingSeconds);
        return scenery;
    }

    /// <summary>The place without its own sky, and without what only speaks to the player: names, badges and beacons.</summary>
    private static Node Subject(Landmark place)
    {
        var scene = new LandmarkScene(place);
        var subject = new Node(place.Name).With(scene.Roots.Where(root => root != scene.Environment.SkyBox));
        foreach (var sign in subject.GetAllBelow<Component>().Where(part => part is Label3D or InteractiveGuide))
        {
            sign.Node.IsActive = false;
        }

        return subject;
    }

    private static byte[] Compressed(SKBitmap print)
    {
        var budget = print.Width * BytesPerColumn;
        for (var quality = BestQuality; ; quality -= 2)
        {
            using var file = print.Encode(SKEncodedImageFormat.Jpeg, quality);
            if (file.Size <= budget || quality <= WorstQuality)
            {
                return file.ToArray();
            }
        }
    }
}
