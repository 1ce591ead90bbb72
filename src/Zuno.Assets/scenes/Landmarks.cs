using Zuno.Assets.Scenes.Fortress;
using Zuno.Assets.Scenes.Garden;
using Zuno.Assets.Scenes.Palace;
using Zuno.Assets.Scenes.River;
using Zuno.Assets.Scenes.Shipyard;
using Zuno.Assets.Scenes.Square;
using Zuno.World;

namespace Zuno.Assets.Scenes;

/// <summary>The places that the game can go to.</summary>
public sealed class Landmarks : IContentSet
{
    private const int PicturesPerPlace = 10;

    public static IReadOnlyList<Landmark> All { get; } =
    [
        new CitySquare(),
        new TreasureYard(),
        new RiverQuarter(),
        new GateFortress(),
        new LotusGarden(),
        new ImperialPalace(),
    ];

    public static Landmark Numbered(int scene) => All.Single(place => place.Number == scene);

    /// <summary>The number in "tex_landmark_NN" of a stop of a tour, counted from 0: 21 for the river quarter's first.</summary>
    public static int PictureNumber(Landmark place, int stop) => (place.Number - 1) * PicturesPerPlace + stop + 1;

    public void AddTo(Catalog catalog)
    {
        foreach (var place in All)
        {
            catalog.AddScene(LandmarkScenes.NameOf(place.Number), () => new LandmarkScene(place).Roots);
        }
    }
}
