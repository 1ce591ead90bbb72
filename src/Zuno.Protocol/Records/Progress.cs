#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>How often a role has signed in.</summary>
public sealed class SignInData
{
    /// <summary>The role has signed in today.</summary>
    public bool isSign { get; set; }

    public int totalMonth { get; set; }
    public int totalWeek { get; set; }
}

/// <summary>The role's quiz progress, experience and energy after an answer, right or wrong.</summary>
public sealed class AnswerResponseData
{
    public int answer { get; set; }
    public int exp { get; set; }
    public int power { get; set; }
}

/// <summary>Whether a role has received one reward.</summary>
public sealed class UserRewardResponseData
{
    /// <summary>3 is the festival log-in reward.</summary>
    public int type { get; set; }

    /// <summary>1 once received.</summary>
    public int isReceive { get; set; }

    public string rewardName { get; set; }
}

/// <summary>The sign-in state of the signed-in role.</summary>
public sealed class SignInResponse : Reply<SignInData>;

/// <summary>The outcome of a quiz answer.</summary>
public sealed class AnswerResponse : Reply<AnswerResponseData>;

/// <summary>The rewards of the signed-in role.</summary>
public sealed class UserRewardResponse : Reply<UserRewardResponseData[]>;
