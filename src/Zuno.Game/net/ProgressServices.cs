using Zuno.Protocol;

namespace Zuno.Net;

/// <summary>Gets how often the role has signed in.</summary>
public sealed class SignInList(HttpServiceType type, bool needMask)
    : HttpServiceResponseBase<SignInResponse>(type, At("/web/user/sign/list"), With(), needMask);

/// <summary>Signs in for today.</summary>
public sealed class SignIn(HttpServiceType type, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/user/sign"), With(), needMask);

/// <summary>Claims the reward of a daily mission.</summary>
public sealed class DailyMissionReward(HttpServiceType type, int jobId, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/user/day/job"), With("jobId", jobId), needMask);

/// <summary>Adds experience.</summary>
public sealed class AddExp(HttpServiceType httpServiceType, int exp, bool needMask)
    : HttpServiceResponseBase<IntResponse>(httpServiceType, At("/web/user/skill/exp/add"), With("exp", exp), needMask);

/// <summary>Adds knowledge energy.</summary>
public sealed class AddSp(HttpServiceType httpServiceType, int power, bool needMask)
    : HttpServiceResponseBase<IntResponse>(httpServiceType, At("/web/user/skill/power/add"), With("power", power), needMask);

/// <summary>Spends knowledge energy.</summary>
public sealed class ReduceSp(HttpServiceType httpServiceType, int power, bool needMask)
    : HttpServiceResponseBase<IntResponse>(httpServiceType, At("/web/user/skill/power/reduce"), With("power", power), needMask);

/// <summary>Reports a right quiz answer, with what it earns and what it costs.</summary>
public sealed class RightAnswer(HttpServiceType httpServiceType, int exp, int power, bool needMask)
    : HttpServiceResponseBase<AnswerResponse>(
        httpServiceType, At("/web/user/skill/answer"), With("exp", exp, "power", power), needMask);

/// <summary>Reports a wrong quiz answer, with what it costs.</summary>
public sealed class WrongAnswer(HttpServiceType httpServiceType, int power, bool needMask)
    : HttpServiceResponseBase<AnswerResponse>(
        httpServiceType, At("/web/user/skill/answer/increase/no"), With("power", power), needMask);

/// <summary>Gets which rewards the role has received.</summary>
public sealed class CheckReward(HttpServiceType httpServiceType, bool needMask)
    : HttpServiceResponseBase<UserRewardResponse>(httpServiceType, At("/web/reward/receive"), With(), needMask);

/// <summary>Claims a reward.</summary>
public sealed class GainReward(HttpServiceType httpServiceType, int type, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(httpServiceType, At("/web/reward/submit"), With("type", type), needMask);
