/*
 * Checks that the question book adds up with the tables and constants the game uses. The tests
 * read the same static book from three sides: experience and chapters, the hosts who ask, and the
 * four answers to each question.
 */
using Zuno.Assets.Scenes;
using Zuno.Assets.Tables.Quiz;
using Zuno.Data;
using Zuno.Foundation;

namespace Zuno.Assets.Tests.Tables;

public class QuizTests
{
    [Fact]
    public void AnsweringEverythingFillsTheTopRankExactly()
    {
        Assert.Equal(
            Enumerable.Repeat(10, 10), QuizBook.Questions.CountBy(question => question.Chapter).Select(pair => pair.Value));
        // Experience is counted once per question, so a chapter contributes its Exp ten times
        // towards the last rank threshold.
        Assert.Equal(ZunoConstants.Rank_Progress[^1], QuizBook.Questions.Sum(question => question.Chapter.Exp));
    }

    [Fact]
    public void TheHostsOfEveryPlaceAskEveryQuestionOnce()
    {
        Assert.Equal(Enumerable.Range(1, QuizBook.Hosts.Count), QuizBook.Hosts.Select(host => host.Id));
        Assert.Equal(ZunoDataManager.QuizNpcCount, QuizBook.Hosts.Count);
        var places = Landmarks.All.Select(place => place.Number);
        // Fails both for a place without a host and for a host in a place that does not exist.
        Assert.Equal(places.Order(), QuizBook.Hosts.Select(host => host.Scene).Distinct().Order());
        Assert.All(QuizBook.Hosts, host => Assert.Equal(host.ChainLength, QuizBook.ChainOf(host).Count()));
        Assert.Distinct(QuizBook.Questions.Select(question => question.Text));
    }

    [Fact]
    public void TheRightAnswerIsShuffledEvenlyAmongFourDifferentOnes()
    {
        var riddles = QuizBook.Chapters.SelectMany(chapter => chapter.Riddles);
        // Both sequences must run in the same order, chapter by chapter, as they are compared item
        // by item.
        Assert.Equal(
            riddles.Select(riddle => riddle.Right), QuizBook.Questions.Select(asked => asked.Answers[asked.CorrectIndex]));
        Assert.All(QuizBook.Questions, question => Assert.Equal(4, question.Answers.Distinct().Count()));
        Assert.Equal([25, 25, 25, 25], QuizBook.Questions.CountBy(question => question.CorrectIndex).Select(pair => pair.Value));
    }
}
