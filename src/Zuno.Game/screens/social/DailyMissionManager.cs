using Zuno.Data;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>
/// Keeps today's missions of the signed-in role. It completes those that depend on the clock itself; the screens report the
/// others. Ids outside 1 to 9 change nothing.
/// </summary>
public sealed class DailyMissionManager : SceneSingleton<DailyMissionManager>
{
    private const float updateTime = 1;
    private const float HalfHour = 1800;
    private const int NoonHour = 12;
    private const int EveningHour = 22;
    private const int LastMinuteOfWindow = 10;

    [Transient] public DailyMission dailyMission = new();

    /// <summary>The day of the year that the record belongs to.</summary>
    private int dailyMissionDay;
    private bool detecting;
    private bool hasCountedBefore;

    /// <summary>Today's online time, less the seconds since the app started.</summary>
    private float lastOnlineTime;
    private float updateTimer;

    private static int Today => Time.Calendar.DayOfYear;

    /// <summary>The day of the year that the missions kept now belong to.</summary>
    public int RecordDay => dailyMissionDay;

    private static string RecordKey => ZunoDataManager.Get().Role.rname + "DailyMission";

    private static string DayKey => RecordKey + "Day";

    /// <summary>Loads or starts today's record of the role that has signed in, and starts counting.</summary>
    public void Initialize()
    {
        Reset();
        var saves = Host.SaveFile;
        if (!saves.Has(RecordKey) || !saves.Has(DayKey))
        {
            Save();
        }
        else if (saves.Get(DayKey, 0) == Today && saves.Get<DailyMission?>(RecordKey, null) is { } stored && IsWhole(stored))
        {
            dailyMission = stored;
        }

        // The time before the first log-in counts for its role, but one role's time never counts for the next.
        lastOnlineTime = dailyMission.OnlineTime - (hasCountedBefore ? Time.Real : 0);
        updateTimer = updateTime;
        detecting = hasCountedBefore = true;
    }

    public void SetDailyMissionCompleteState(int id)
    {
        if (!Exists(id) || GetDailyMissionCompleteState(id))
        {
            return;
        }

        dailyMission.DailyMissionCompleteState[id - 1] = true;
        Save();
        UINotify.Send(UIEvent.UpdateMissionReminder);
        UINotify.Send(UIEvent.UpdateDailyMission, id);
    }

    public bool GetDailyMissionCompleteState(int id) => Exists(id) && dailyMission.DailyMissionCompleteState[id - 1];

    /// <summary>Whether that mission's reward has been claimed.</summary>
    public bool GetDailyMissionRewardState(int id) => Exists(id) && dailyMission.DailyMissionRewardState[id - 1];

    /// <summary>Whether any reward is waiting to be claimed.</summary>
    public bool GetDailyMissionRewardState() =>
        Enumerable.Range(1, DailyMission.Count).Any(id => GetDailyMissionCompleteState(id) && !GetDailyMissionRewardState(id));

    public void SetDailyMissionRewardState(int id)
    {
        if (Exists(id))
        {
            dailyMission.DailyMissionRewardState[id - 1] = true;
            Save();
        }
    }

    /// <summary>Writes nothing while nobody is signed in.</summary>
    public void Save()
    {
        if (ZunoDataManager.Get().UmUser?.umRole is [_, ..])
        {
            Host.SaveFile.Set(RecordKey, dailyMission);
            Host.SaveFile.Set(DayKey, dailyMissionDay);
        }
    }

    /// <summary>Stops counting, as every log-out does.</summary>
    public void Reset()
    {
        detecting = false;
        StartDay();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
        StartDay();
        ZunoDataManager.Get().LoggedOut += Reset;
    }

    protected override void OnFrame()
    {
        updateTimer -= Time.Delta;
        if (detecting && updateTimer <= 0)
        {
            updateTimer = updateTime;
            Step();
        }
    }

    private static bool Exists(int id) => id is >= 1 and <= DailyMission.Count;

    private static bool IsWhole(DailyMission record) =>
        record is { DailyMissionCompleteState.Length: DailyMission.Count, DailyMissionRewardState.Length: DailyMission.Count };

    private void StartDay()
    {
        dailyMission = new DailyMission();
        dailyMissionDay = Today;
    }

    private void Step()
    {
        if (Today != dailyMissionDay)
        {
            StartDay();
            lastOnlineTime = -Time.Real;
        }

        if (Time.Calendar is { Hour: NoonHour or EveningHour, Minute: <= LastMinuteOfWindow } now)
        {
            SetDailyMissionCompleteState(now.Hour == NoonHour ? DailyMission.Noon : DailyMission.Evening);
        }

        dailyMission.OnlineTime = lastOnlineTime + Time.Real;
        for (var id = DailyMission.FirstHalfHour; id <= DailyMission.LastHalfHour; id++)
        {
            if (dailyMission.OnlineTime >= (id - DailyMission.FirstHalfHour + 1) * HalfHour)
            {
                SetDailyMissionCompleteState(id);
            }
        }
    }
}
