/*
 * Runs DailyMissionManager against a calendar set by hand and a save file, to check which missions
 * complete, when the day starts again and what is kept for each role. SetUp must come first, as
 * LogIn needs both managers; LogIn then makes a role current and has the tracker load that role's
 * day.
 */
using Zuno.Data;
using Zuno.Engine;
using Zuno.Game.Tests.Net;
using Zuno.Protocol;
using Zuno.Screens.Social;

namespace Zuno.Game.Tests.Screens;

public sealed class DailyMissionTests
{
    private static readonly DateTime Morning = new(2026, 5, 3, 9, 0, 0);

    private static DailyMissionManager Tracker => DailyMissionManager.Get();

    /// <summary>
    /// Asks for ids 0 to 10, so an id outside the valid range would show up here if it were ever
    /// accepted.
    /// </summary>
    private static int[] Complete => [.. Enumerable.Range(0, 11).Where(Tracker.GetDailyMissionCompleteState)];

    [Fact]
    public void TheClockCompletesItsMissionsAndMidnightStartsTheCountAgain() => ClientRig.Run(rig =>
    {
        SetUp();
        // Starts three seconds short of an hour. Each CompleteAt adds 1.1 seconds, so only the
        // third passes 3600, at about 3600.3.
        Host.SaveFile.Set("清欢DailyMission", new DailyMission { OnlineTime = 3597 });
        // The saved day has to match the calendar, or the log-in would start the count again from
        // zero.
        Host.SaveFile.Set("清欢DailyMissionDay", Morning.DayOfYear);
        LogIn("清欢");

        Assert.Equal([5], CompleteAt(new TimeSpan(12, 11, 0)));
        Assert.Equal([1, 5], CompleteAt(new TimeSpan(12, 10, 58)));
        Assert.Equal([1, 2, 5, 6], CompleteAt(new TimeSpan(22, 0, 0)));
        Assert.Empty(CompleteAt(TimeSpan.FromDays(1)));
        Assert.InRange(Tracker.dailyMission.OnlineTime, 0, 1);

        int[] CompleteAt(TimeSpan time)
        {
            Time.Calendar = Morning.Date + time;
            rig.RunFor(1.1f);
            return Complete;
        }
    });

    [Fact]
    public void EachRoleKeepsItsOwnDayAndNothingCountsBetweenLogIns() => ClientRig.Run(rig =>
    {
        SetUp();
        LogIn("清欢");
        // Ids 0 and 10 must be ignored: after the later log-in only the two named missions are
        // complete.
        Array.ForEach([0, DailyMission.AskFriend, DailyMission.UseVoice, 10], Tracker.SetDailyMissionCompleteState);
        Tracker.SetDailyMissionRewardState(DailyMission.AskFriend);
        Assert.True(Tracker.GetDailyMissionRewardState());
        Tracker.SetDailyMissionRewardState(DailyMission.UseVoice);

        ZunoDataManager.Get().Reset();
        // Noon falls in the time that would complete mission 1, so an empty result shows that
        // nothing counts while no role is logged in.
        Time.Calendar = Morning.AddHours(3);
        rig.RunFor(5);
        Assert.Empty(Complete);

        Time.Calendar = Morning;
        LogIn("云舟");
        rig.RunFor(1.1f);
        Assert.Empty(Complete);
        // Only the 1.1 seconds since this role's log-in count, not the five before it.
        Assert.InRange(Tracker.dailyMission.OnlineTime, 0.9f, 1.2f);

        LogIn("清欢");
        Assert.Equal([DailyMission.AskFriend, DailyMission.UseVoice], Complete);
        Assert.False(Tracker.GetDailyMissionRewardState());

        Time.Calendar = Morning.AddDays(1);
        LogIn("清欢");
        Assert.Empty(Complete);
    });

    /// <summary>The data manager stays switched off, so that its start-up opens no screen.</summary>
    private static void SetUp()
    {
        Time.Calendar = Morning;
        Node.Spawn("data").Add(new ZunoDataManager { IsEnabled = false });
        Node.Spawn("missions").Add<DailyMissionManager>();
    }

    private static void LogIn(string roleName)
    {
        // The role has to be in place before Initialize, which picks the saved day by its name.
        ZunoDataManager.Get().UmUser = new UmUser { umRole = [new UmRole { rname = roleName }] };
        Tracker.Initialize();
    }
}
