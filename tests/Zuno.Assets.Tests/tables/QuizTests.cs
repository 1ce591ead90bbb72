using Zuno.Assets.Tables.Quiz;
using Zuno.Foundation;

namespace Zuno.Assets.Tests.Tables;

public class QuizTests
{
    [Fact]
    public void Answering_everything_fills_the_top_rank_exactly()
    {
        Assert.Equal(
            Enumerable.Repeat(10, 10), QuizBook.Questions.CountBy(question => question.Chapter).Select(pair => pair.Value));
        Assert.Equal(ZunoConstants.Rank_Progress[^1], QuizBook.Questions.Sum(question => question.Chapter.Exp));
    }

    [Fact]
    public void The_hosts_of_the_six_scenes_ask_every_question_once()
    {
        Assert.Equal(Enumerable.Range(1, 23), QuizBook.Hosts.Select(host => host.Id));
        Assert.Equal(Enumerable.Range(1, 6), QuizBook.Hosts.Select(host => host.Scene).Distinct().Order());
        Assert.All(QuizBook.Hosts, host => Assert.Equal(host.ChainLength, QuizBook.ChainOf(host).Count()));
        Assert.Distinct(QuizBook.Questions.Select(question => question.Text));
    }

    [Fact]
    public void The_right_answer_is_shuffled_evenly_among_four_different_ones()
    {
        var riddles = QuizBook.Chapters.SelectMany(chapter => chapter.Riddles);
        Assert.Equal(
            riddles.Select(riddle => riddle.Right), QuizBook.Questions.Select(asked => asked.Answers[asked.CorrectIndex]));
        Assert.All(QuizBook.Questions, question => Assert.Equal(4, question.Answers.Distinct().Count()));
        Assert.Equal([25, 25, 25, 25], QuizBook.Questions.CountBy(question => question.CorrectIndex).Select(pair => pair.Value));
    }
}
