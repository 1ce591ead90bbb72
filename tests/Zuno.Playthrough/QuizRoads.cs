/*
 * Checks what answering a host's question does to energy, experience, rank and the chapter board,
 * online and offline. Ask walks up to a host and returns the open question, Answer turns an index
 * into a button path, and DoubleClick answers twice to show that the second press has no effect.
 * Tints turns the board's button colours into a string that can be compared at a glance. Expected
 * values come from the static data manager and question book, which belong to the client that the
 * test itself started.
 */
using Zuno.Assets.Tables.Quiz;
using Zuno.Data;
using Zuno.Foundation;
using Zuno.World;
using static Zuno.Driver.HudRoads;
using static Zuno.Playthrough.WorldRoads;

namespace Zuno.Playthrough;

/// <summary>Answering the hosts' questions, and what follows from it.</summary>
public sealed class QuizRoads
{
    private const string Dialog = "prefab_ui_questionpanel";
    private const string Board = "prefab_ui_chapterpanel";

    private static ZunoDataManager Data => ZunoDataManager.Get();

    [Fact]
    public void EnergyRankAndChaptersFollowTheAnswers() => Play.Through(play =>
    {
        var me = play.Start();
        me.EnterWorld("清欢");
        var (energy, firstRank) = (Data.Role.power, me.Text($"{Hud}/rank"));

        var question = Ask(me, Hud);
        // The remainder keeps the wrong choice among the four buttons: a correct index of 3 gives
        // 0.
        me.ClickForToast(Answer((question.CorrectIndex + 1) % 4), $"回答问题消耗知识能量{question.Power}，遗憾答错");
        Assert.Equal(question.AnswerContent, me.Text($"{Dialog}/wrong/content"));
        me.CloseToWorld($"{Dialog}/wrong/btn");
        // The cost is subtracted inside the string, so energy holds the reduced value for the
        // checks that follow.
        Assert.Equal($"{energy -= question.Power}/120", me.Text($"{Hud}/power"));

        // A wrong answer does not use the question up: the host asks the very same one again. This
        // call also opens the dialog for the failed attempt below.
        Assert.Same(question, Ask(me, Hud));
        play.StopServer();
        me.ClickInVain(Answer(question.CorrectIndex), "网络异常!");
        play.StartServer();
        const int Answers = 7;
        for (var answered = 0; answered < Answers; answered++)
        {
            // The first round answers the question left open when the server was down; asking anew
            // is needed just from the second round on.
            question = answered == 0 ? question : Ask(me, Hud);
            DoubleClick(me, Answer(question.CorrectIndex));
            me.CloseToWorld($"{Dialog}/right/btn");
            energy -= question.Power;
        }

        // The wrong and the failed answer add nothing to the seven. The experience check
        // multiplies the last question's Exp, so it needs the seven questions to be worth the
        // same.
        Assert.Equal((Answers, Answers * question.Exp, energy), (Data.Role.answer, Data.Role.exp, Data.Role.power));
        Assert.Equal(Answers, Host.SaveFile.Get<int[]>(SaveKeys.QuestionDataIndex, []).Sum());
        Assert.NotEqual(firstRank, me.Text($"{Hud}/rank"));

        me.Click($"{Hud}/chapterbtn");
        Assert.Equal(($"{energy}/120", $"{Data.Role.exp}"), (me.Text($"{Board}/power"), me.Text($"{Board}/exp")));
        Assert.Equal(QuizBook.Questions[Answers].Description, me.Text($"{Board}/partdescription"));
        // Seven parts are answered, the eighth is the current one and two are left.
        Assert.Equal("+++++++*--", Tints("part"));
    });

    [Fact]
    public void OfflineAnAnswerIsFreeAndAdvancesItsHostOnce() => Play.Through(play =>
    {
        var me = play.StartOffline();
        var energy = Data.Role.power;
        DoubleClick(me, Answer(Ask(me, OfflineHud).CorrectIndex));
        me.CloseToWorld($"{Dialog}/right/btn", OfflineHud);

        Assert.Equal(["恭喜答对!"], me.Look().Toasts!);
        // Ask takes the first host with a question left, so the step is expected at index 0, and
        // the sum shows that no other host moved.
        Assert.Equal((1, 1), (Data.QuestionDataIndex[0], Data.QuestionDataIndex.Sum()));
        Assert.Equal((energy, 0), (Data.Role.power, Data.Role.exp));
    });

    [Fact]
    public void TheBoardShowsAnyCountOfAnswers() => Play.Through(play =>
    {
        // Ten chapters have ten parts each. With 37 answers the board opens at the fourth chapter
        // with seven parts done, so 0.3 of the progress stays covered. Counts below 0 or above 100
        // act like the nearest end. Turned is the chapter clicked afterwards, null for none; a
        // finished chapter opens at its first part.
        var me = play.StartOffline();
        (int Answered, int? Turned, string Chapters, string Parts, float Covered)[] cases =
        [
            (-5, null, "*---------", "*---------", 1),
            (10, null, "+*--------", "*---------", 1),
            (37, null, "+++*------", "+++++++*--", 0.3f),
            (37, 1, "+*+-------", "*+++++++++", 0),
            (37, 5, "+++--*----", "*---------", 1),
            (100, 2, "++*+++++++", "*+++++++++", 0),
            (250, null, "+++++++++*", "*+++++++++", 0),
        ];
        foreach (var (answered, turned, chapters, parts, covered) in cases)
        {
            Data.Role.answer = answered;
            me.Click($"{OfflineHud}/chapterbtn");
            if (turned is not null)
            {
                me.Click($"{Board}/chapter/#{turned}");
            }

            Assert.Equal((chapters, parts), (Tints("chapter"), Tints("part")));
            Assert.Equal(covered, NodePaths.Find($"{Board}/progress")!.Require<Image>().FillAmount, 0.001f);
            Assert.Equal(QuizBook.Chapters[chapters.IndexOf('*')].Name, me.Text($"{Board}/chaptername"));
            me.CloseToWorld($"{Board}/closebtn", OfflineHud);
        }
    });

    private static string Answer(int index) => $"{Dialog}/questions/#{index}";

    /// <summary>Goes to the first host who has a question left, and waits until it has been typed out.</summary>
    private static Question Ask(Player me, string hud)
    {
        // First throws when no host has a question left, so callers must not ask more often than
        // there are questions.
        var host = EnvironmentManager.Get().InteractiveNpc.First(host => host!.NextQuestion is not null)!;
        me.Place(host.Node.Position + host.Node.Forward * 1.2f);
        me.Wait(0.2f);
        me.Click($"{hud}/npcinteractivebtn");
        Assert.False(me.IsShown(Answer(0)));
        me.UntilShown(Answer(0));
        Assert.Equal(host.NextQuestion!.QuestionContent, me.Text($"{Dialog}/content"));
        return host.NextQuestion;
    }

    /// <summary>The second press goes to the view itself, as one would that came before anything covered the button.</summary>
    private static void DoubleClick(Player me, string answer)
    {
        // The node is fetched before the click, so the second press does not depend on the path
        // still resolving.
        var button = NodePaths.Find(answer)!;
        me.Click(answer);
        button.GetAbove<Screens.Social.QuestionView>()!.SelectAnswer(button.SiblingIndex);
    }

    /// <summary>A character for each button of a list: '*' is shown, '+' answered and '-' not yet.</summary>
    private static string Tints(string list) => string.Concat(NodePaths.Find($"{Board}/{list}")!.Children
        .Select(button => button.Find("bg")!.Require<Image>().Color)
        .Select(tint => tint == ZunoConstants.Color_Chapter_Selected ? '*'
            : tint == ZunoConstants.Color_Chapter_Unlock ? '+' : '-'));
}
