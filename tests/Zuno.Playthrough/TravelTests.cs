/*
 * Takes players through the landmarks, online in pairs and offline alone, and checks arrival,
 * stories, tours, the portal and the travel map. Both trips through all places start at River,
 * where a new player stands, and end there again, so each place is both left and reached.
 * ReadStory and TakeTour do the sightseeing in one place and hand the player back with the HUD
 * shown, which the next step relies on. Progress on a tour is tested by two games that run one
 * after the other on the same device.
 */
using Zuno.Assets.Scenes;
using Zuno.World;
using static Zuno.Driver.TravelRoads;
using static Zuno.Playthrough.WorldRoads;

namespace Zuno.Playthrough;

/// <summary>Going from place to place, and taking each one's tour.</summary>
public sealed class TravelTests
{
    private const string Picture = "prefab_ui_landmarkpanel";
    private const string Story = "prefab_ui_introductionpanel";

    private static Landmark River => Landmarks.Numbered(LandmarkScenes.RiverQuarter);

    private static IEnumerable<Landmark> Elsewhere => Landmarks.All.Where(place => place != River);

    [Fact]
    public void TwoPlayersLeaveAndMeetAgainInEveryPlace() => Play.Through(play =>
    {
        var me = play.Start();
        var other = play.StartElsewhere("second");
        me.EnterWorld("清欢");
        other.EnterWorld("云舟", Sex.Male);
        UntilTogether();

        // River comes last because both players are already there; travelling to it first would be
        // no journey.
        foreach (var place in Elsewhere.Append(River))
        {
            me.TravelTo(place.Number);
            // The one who stays must lose sight of the one who left before the new place is
            // checked, or a late update could pass for a meeting.
            me.UntilWith(other, () => other.Look().Players is []);
            Assert.Empty(me.Look().Players!);
            Assert.True(Vector3.Distance(place.Spawn.Position, me.Position) < 0.5f);

            other.TravelTo(place.Number);
            UntilTogether();
        }

        void UntilTogether() =>
            me.UntilWith(other, () => me.Look().Players is [{ Name: "云舟" }] && other.Look().Players is [{ Name: "清欢" }]);
    });

    [Fact]
    public void OfflineEveryPlaceTellsItsStoryShowsItsTourAndHasAPortal() => Play.Through(play =>
    {
        var me = play.StartOffline();
        // Pairs each place with the one to visit next. With places River, A and B this gives
        // (River, A), (A, B), (B, River), so the checks at the top of each round also prove the
        // last arrival.
        foreach (var (place, next) in Elsewhere.Prepend(River).Zip(Elsewhere.Append(River)))
        {
            Assert.Equal(place.Number, EnvironmentManager.CurrentScene);
            Assert.Equal(LandmarkScenes.AreaOf(place.Number), EnvironmentManager.CurrentArea);
            ReadStory(me, place);
            TakeTour(me, place);

            me.Place(place.Portal.Position);
            // Nothing else is chosen yet, so the map still has the present place selected, and
            // confirming must be refused.
            me.ClickForToast($"{TravelScreen}/confirmbtn", "请勿选择当前位置移动!");
            // Children of the map count from 0 and places from 1, so place 3 is #2.
            me.Click($"{TravelScreen}/position/#{next.Number - 1}");
            me.Hold(Key.A);
            me.UntilArrived(next.Number, OfflineHud);
        }
    });

    [Fact]
    public void TheKeysStepRoundTheTravelMap() => Play.Through(play =>
    {
        var me = play.StartOffline();
        me.Hold(Key.B);
        me.UntilShown($"{TravelScreen}/position/#2/current");
        var last = Landmarks.All.Count;
        // Starts from place 3, the current one. E steps down through 2 and 1 and wraps to the
        // last; F steps up, wraps to 1 and goes on to 2.
        foreach (var (key, chosen) in new[] { (Key.E, 2), (Key.E, 1), (Key.E, last), (Key.F, 1), (Key.F, 2) })
        {
            me.Hold(key);
            var marked = Enumerable.Range(1, last).Where(place => me.IsShown($"{TravelScreen}/position/#{place - 1}/select"));
            // Compares the whole list of marked places, so a mark left behind on the previous
            // place fails too.
            Assert.Equal([chosen], marked);
        }

        me.Hold(Key.B);
        me.UntilGone(TravelScreen);
        me.AssertHasWorld(OfflineHud);
    });

    [Fact]
    public void AFinishedTourIsStillFinishedAfterARestart() => Play.Through(play =>
    {
        var before = play.StartElsewhere("first");
        before.EnterWorld("清欢");
        foreach (var stop in River.Tour)
        {
            before.Place(stop.Position);
            before.Click($"{Picture}/backbtn");
            before.UntilGone(Picture);
        }

        // The first game has to be closed before the second opens the same device's data.
        play.Close(before);

        var me = play.Start(device: "first");
        me.PressStart();
        me.LeaveMakeUp();
        Assert.DoesNotContain(EnvironmentManager.Get().LandmarkPoint, stop => stop.IsActive);
        me.Place(River.Tour[0].Position);
        // That a picture stays away can be shown only by giving it time to appear.
        me.Wait(0.5f);
        Assert.False(me.IsShown(Picture));
    });

    private static void ReadStory(Player me, Landmark place)
    {
        me.Place(place.Introduction.Offset(0, 0, 1.5f).Position);
        me.Click($"{OfflineHud}/introductioninteractivebtn");
        foreach (var (index, (title, text)) in place.IntroductionPages.Index())
        {
            // The button in the world has already opened the first page, so only later pages need
            // a click to turn to them.
            if (index > 0)
            {
                me.Click($"{Story}/nextbtn");
            }

            Assert.Equal(title, me.Text($"{Story}/title"));
            // The text comes out bit by bit, so right after opening it must still be incomplete.
            // The first click on next completes it and the second turns the page: two pages take
            // four clicks, the last of which closes the story.
            Assert.NotEqual(text, me.Text($"{Story}/content"));
            me.Click($"{Story}/nextbtn");
            Assert.Equal(text, me.Text($"{Story}/content"));
        }

        me.CloseToWorld($"{Story}/nextbtn", OfflineHud);
    }

    private static void TakeTour(Player me, Landmark place)
    {
        foreach (var (index, stop) in place.Tour.Index())
        {
            me.Place(stop.Position);
            me.UntilShown($"{Picture}/info");
            var shown = NodePaths.Find($"{Picture}/info")!.Require<Image>().Texture;
            // The number is padded to two digits, so picture 7 is looked up as
            // tex_landmark_07.png.
            Assert.Equal($"tex_landmark_{Landmarks.PictureNumber(place, index):00}.png", shown?.Name);
            me.CloseToWorld($"{Picture}/backbtn", OfflineHud);
        }
    }
}
