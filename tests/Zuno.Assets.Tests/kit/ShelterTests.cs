/*
 * Builds a paved site with one pavilion and checks the heights that its shelter map gives under
 * the roof, on the paving and beyond.
 */
using System.Numerics;
using Zuno.Assets.Kit;

namespace Zuno.Assets.Tests.Kit;

public sealed class ShelterTests
{
    [Fact]
    public void TheWeatherFallsDownToTheRoofOverASpotAndToTheGroundInTheOpen()
    {
        var site = new Site();
        site.Paving(Outline.Rectangle(60, 60), height: 0.5f);
        site.Pavilion(new Spot(-10, 0.5f, 20), radius: 3);
        var map = Shelter.Of([site.Build("scenery")]);

        Assert.InRange(Shelter.HeightAt(map, new Vector2(-10, 20)), 4.5f, 9);
        // Half a metre outside the pavilion's radius the roof still reaches over, and may be lower
        // there.
        Assert.InRange(Shelter.HeightAt(map, new Vector2(-10 + 3.5f, 20)), 3.5f, 5);
        Assert.Equal(0.5f, Shelter.HeightAt(map, new Vector2(10, 20)), 0.25f);
        // Past the paving there is nothing to land on, so the map gives its lowest value, however
        // far away the point is.
        Assert.Equal(Shelter.Lowest, Shelter.HeightAt(map, new Vector2(50, 0)));
        Assert.Equal(Shelter.Lowest, Shelter.HeightAt(map, new Vector2(500, 0)));
    }
}
