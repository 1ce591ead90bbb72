namespace Zuno.Screens.Social;

/// <summary>One role's missions of one day, as they are saved. Mission n is at entry n − 1.</summary>
public sealed class DailyMission
{
    public const int Count = 9;

    public const int Noon = 1;
    public const int Evening = 2;
    public const int AskFriend = 3;
    public const int ChangeLook = 4;

    /// <summary>The first of the four missions that each take another half hour of play.</summary>
    public const int FirstHalfHour = 5;
    public const int LastHalfHour = 8;
    public const int UseVoice = 9;

    public bool[] DailyMissionCompleteState = new bool[Count];
    public bool[] DailyMissionRewardState = new bool[Count];

    /// <summary>In seconds.</summary>
    public float OnlineTime;
}
