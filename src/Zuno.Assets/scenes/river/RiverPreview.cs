using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.River;

/// <summary>The river quarter's scenery alone, for the studio.</summary>
internal sealed class RiverPreview : IContentSet
{
    public void AddTo(Catalog catalog) =>
        catalog.AddScene(
            "place_river", () => [new RiverQuarter().BuildScenery(), BoatRide.Build(), Sky.Dome(), Airs.Rain(), Airs.Snow()]);
}
