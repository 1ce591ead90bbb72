/*
 * Turns the quiz book's records into the game's question data and into hosts standing in a scene.
 * WholeBook converts all questions without a place; Of picks the hosts of one landmark, gives each
 * its own round of spots, and lets Standing build the figure and its chain of questions. Both ways
 * go through Asked, so a question has the same content in either.
 */
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.Assets.Scenes;
using Zuno.Assets.Tables.Quiz;
using Zuno.World;

namespace Zuno.Assets.World;

/// <summary>The quiz book as the game holds it, and its hosts as figures in their scenes.</summary>
internal static partial class QuizHosts
{
    public static QuestionData WholeBook() => new() { Questions = [.. QuizBook.Questions.Select(question => Asked(question))] };

    public static InteractiveNpc[] Of(Landmark place)
    {
        var hosts = QuizBook.Hosts.Where(host => host.Scene == place.Number);
        // The index among this scene's hosts picks the post, so there must be at least as many
        // posts as hosts. With 3 posts and 7 spare spots, host 1 gets post 1 and spares 1 and 4.
        return [.. hosts.Select((host, index) => Standing(host, Round(place, index)))];
    }

    /// <summary>A host's post, and then its share of the spare spots, so that no two hosts ever meet.</summary>
    private static Spot[] Round(Landmark place, int host) =>
        [place.QuizPosts[host], .. place.SpareSpots.Where((_, spare) => spare % place.QuizPosts.Count == host)];

    private static InteractiveNpc Standing(QuizHost host, Spot[] round)
    {
        // Each question is asked at the next spot, starting over when the round is used up: 5
        // questions on 3 spots go to 0, 1, 2, 0, 1.
        var chain = QuizBook.ChainOf(host).Select((question, step) => Asked(question, round[step % round.Length]));
        var npc = new InteractiveNpc { Id = host.Id, Data = new QuestionData { Questions = [.. chain] } };
        var (badge, dot) = (Marks.Question(), Marks.MapDot(Palette.Flame));
        LandmarkScene.Person(host.Name, FigureOf(host), npc, round[0], badge)
            .With(dot)
            .With(new QuizMarker { Host = npc, Markers = [badge.Require<Renderer>(), dot.Require<Renderer>()] });
        return npc;
    }

    private static Question Asked(QuizQuestion question, Spot at = default) => new()
    {
        Id = question.Id,
        Exp = question.Chapter.Exp,
        Power = question.Chapter.Power,
        Position = at.Position,
        Rotation = new Vector3(0, at.Yaw, 0),
        NpcId = question.Host.Id,
        NpcName = question.Host.Name,
        SceneId = question.Host.Scene,
        QuestionName = question.Name,
        QuestionContent = question.Text,
        QuestionDescription = question.Description,
        Answers = question.Answers,
        AnswerContent = question.Explanation,
        CorrectIndex = question.CorrectIndex,
    };
}
