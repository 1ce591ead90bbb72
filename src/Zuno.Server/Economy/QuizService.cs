/*
 * Changes the caller's experience and power, for a quiz answer or at an administrator's request.
 * An answer names no question, just the figures it is worth, so these are matched against the
 * catalogue before Adjust applies them. Each service replies with figures from the role that
 * Adjust returns.
 */
using Zuno.Server.Api;
using Zuno.Server.Roles;
using Zuno.Server.Storage;

namespace Zuno.Server.Economy;

/// <summary>Knowledge experience and energy: what quiz answers earn and cost, and what administrators grant themselves.</summary>
internal sealed class QuizService(Database database, Catalogue catalogue)
{
    private const string NoSuchQuestion = "题目不存在!";

    public void Map(ApiRouter api)
    {
        api.Get("/web/user/skill/answer", Access.User).Runs(AnswerRightAsync);
        api.Get("/web/user/skill/answer/increase/no", Access.User).Runs(AnswerWrongAsync);
        api.GetOrPost("/web/user/skill/exp/add", Access.Administrator)
            .Runs(call => database.WriteAsync(store => store.Adjust(call.Uid, exp: call.Number("exp")).exp));
        api.GetOrPost("/web/user/skill/power/add", Access.Administrator)
            .Runs(call => database.WriteAsync(store => store.Adjust(call.Uid, power: call.Number("power")).power));
        // The minus is set here because Number refuses a sign; its range of 0 to 2,147,483,647 can
        // be negated without overflow.
        api.GetOrPost("/web/user/skill/power/reduce", Access.Administrator)
            .Runs(call => database.WriteAsync(store => store.Adjust(call.Uid, power: -call.Number("power")).power));
    }

    private Task<AnswerResponseData> AnswerRightAsync(Call call)
    {
        var exp = call.Number("exp");
        var power = call.Number("power");
        // Both figures must belong to one question: if the questions are (10, 2) and (20, 5), a
        // request for 20 and 2 is refused.
        Refuse.Unless(catalogue.Questions.Contains((exp, power)), NoSuchQuestion);
        return database.WriteAsync(store => Progress(store.Adjust(call.Uid, exp: exp, power: -power, answers: 1)));
    }

    private Task<AnswerResponseData> AnswerWrongAsync(Call call)
    {
        var power = call.Number("power");
        // A wrong answer earns no experience and is not counted, so the power cost alone has to
        // match.
        Refuse.Unless(catalogue.Questions.Any(question => question.Power == power), NoSuchQuestion);
        return database.WriteAsync(store => Progress(store.Adjust(call.Uid, power: -power)));
    }

    private static AnswerResponseData Progress(UmRole role) => new() { answer = role.answer, exp = role.exp, power = role.power };
}
