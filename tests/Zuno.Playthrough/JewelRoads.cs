/*
 * Taps and drags on the jewel in the city square offline, and compares which variant is active in
 * each of its groups before and after.
 */
using Zuno.Screens.Social;
using Zuno.World;

namespace Zuno.Playthrough;

public sealed class JewelRoads
{
    [Fact]
    public void ATapOnTheJewelDrawsOneVariantOfEachGroupAndADragDrawsNothing() => Play.Through(play =>
    {
        var me = play.StartOffline();
        me.TravelTo(LandmarkScenes.CitySquare, WorldRoads.OfflineHud);
        var jewel = Scenes.Find<JewelView>()!.Node;
        me.Place(jewel.Position with { Y = 0 } + new Vector3(-1.5f, 0, -3));
        me.Wait(1);
        var seen = Camera.Main!.ToScreen(jewel.Position + Vector3.Up);
        // ToScreen and Drag count Y from opposite edges, hence the subtraction from the screen's
        // height.
        var pixel = new Vector2(seen.X, Screen.Size.Y - seen.Y);

        // The seed fixes the draws, so the count of different looks below does not vary by chance.
        Chance.Seed(1);
        HashSet<string> looks = [];
        for (var tap = 0; tap < 5; tap++)
        {
            me.Drag(pixel, pixel, 0.1f);
            looks.Add(Look());
        }

        Assert.True(looks.Count > 2);
        var before = Look();
        me.Drag(pixel, pixel + new Vector2(30, 0), 0.2f);
        Assert.Equal(before, Look());

        string Look() => string.Join(", ", jewel.Find("jewels")!.Children.Select(Shown));

        static string Shown(Node group) => Assert.Single(group.Children, variant => variant.IsActive).Name;
    });
}
