namespace Zuno.World;

/// <summary>What a player is doing. The number goes to other players and to the animation parameter "motion".</summary>
public enum PlayerAction
{
    PlayerAction_Nothing = -1,
    PlayerAction_Idle = 0,
    PlayerAction_Walk = 1,
    PlayerAction_Run = 2,
    PlayerAction_Jump = 3,
    PlayerAction_Sit = 4,
    PlayerAction_Getup = 5,
    PlayerAction_SpecialIdle = 6,
    PlayerAction_Photograph = 7,
    PlayerAction_Dance_01 = 11,
    PlayerAction_Dance_02 = 12,
    PlayerAction_Dance_03 = 13,
    PlayerAction_Dance_04 = 14,
    PlayerAction_Dance_05 = 15,
    PlayerAction_Dance_06 = 16,
    PlayerAction_Dance_07 = 17,
    PlayerAction_Dance_08 = 18,
    PlayerAction_MakeUp = 100,
}
