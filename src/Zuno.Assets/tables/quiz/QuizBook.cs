namespace Zuno.Assets.Tables.Quiz;

/// <summary>A question as its author writes it: the right answer apart from the three wrong ones.</summary>
/// <remarks>The chapter board shows the name before the question is answered, so it must not give the answer away.</remarks>
internal sealed record Riddle(string Name, string Text, string Right, string[] Wrong, string Explanation);

/// <summary>A chapter of ten questions, each of which costs <paramref name="Power"/> and earns <paramref name="Exp"/>.</summary>
public sealed record QuizChapter(string Name, int Exp, int Power)
{
    internal Riddle[] Riddles { get; init; } = [];
}

/// <summary>A quiz NPC, who asks <paramref name="ChainLength"/> consecutive questions.</summary>
public sealed record QuizHost(int Id, int Scene, string Name, int Sex, int ChainLength);

/// <summary>A question as the game asks it.</summary>
public sealed record QuizQuestion(
    int Id, QuizChapter Chapter, QuizHost Host, string Name, string Text, string[] Answers, int CorrectIndex, string Explanation)
{
    /// <summary>The chapter board's text, which tells the player whom to look for.</summary>
    public string Description => $"{Text}\n出题人：{QuizBook.PlaceOf(Host.Scene)}的{Host.Name}";
}

/// <summary>The knowledge quiz: ten chapters of ten questions, shared out in order among 23 hosts.</summary>
public static partial class QuizBook
{
    private const int AnswerCount = 4;
    private const int Female = 0;
    private const int Male = 1;

    /// <summary>All the experience together fills the bar of the top rank exactly.</summary>
    public static IReadOnlyList<QuizChapter> Chapters { get; } =
    [
        new("岁时佳节", Exp: 30, Power: 4) { Riddles = Festivals() },
        new("诗词风雅", Exp: 38, Power: 4) { Riddles = Poetry() },
        new("园林草木", Exp: 46, Power: 5) { Riddles = Gardens() },
        new("琴棋书画", Exp: 54, Power: 5) { Riddles = Arts() },
        new("舟行万里", Exp: 62, Power: 6) { Riddles = Voyages() },
        new("天工巧思", Exp: 70, Power: 6) { Riddles = Crafts() },
        new("雄关兵略", Exp: 78, Power: 8) { Riddles = Strategy() },
        new("成语典故", Exp: 86, Power: 8) { Riddles = Idioms() },
        new("诸子文字", Exp: 94, Power: 10) { Riddles = Classics() },
        new("金榜题名", Exp: 100, Power: 10) { Riddles = Examinations() },
    ];

    /// <summary>The hosts of the river quarter come first, since every player starts there.</summary>
    public static IReadOnlyList<QuizHost> Hosts { get; } =
    [
        new(1, Scene: 3, "提灯阿棠", Female, ChainLength: 4),
        new(2, Scene: 3, "茶坊周掌柜", Male, ChainLength: 4),
        new(3, Scene: 3, "船娘小荷", Female, ChainLength: 4),
        new(4, Scene: 3, "书生柳言", Male, ChainLength: 4),
        new(5, Scene: 3, "歌者云裳", Female, ChainLength: 4),
        new(6, Scene: 5, "园丁石伯", Male, ChainLength: 5),
        new(7, Scene: 5, "花匠采薇", Female, ChainLength: 5),
        new(8, Scene: 5, "琴师听泉", Female, ChainLength: 5),
        new(9, Scene: 5, "画师墨卿", Male, ChainLength: 5),
        new(10, Scene: 2, "舵手海生", Male, ChainLength: 5),
        new(11, Scene: 2, "通事明珠", Female, ChainLength: 5),
        new(12, Scene: 2, "船匠鲁师傅", Male, ChainLength: 5),
        new(13, Scene: 2, "织帆巧娘", Female, ChainLength: 5),
        new(14, Scene: 4, "守将岳川", Male, ChainLength: 5),
        new(15, Scene: 4, "旗手红缨", Female, ChainLength: 5),
        new(16, Scene: 4, "说书人老谈", Male, ChainLength: 5),
        new(17, Scene: 4, "驿使飞燕", Female, ChainLength: 5),
        new(18, Scene: 1, "讲解员知夏", Female, ChainLength: 4),
        new(19, Scene: 1, "书店方先生", Male, ChainLength: 3),
        new(20, Scene: 1, "篆刻师青禾", Female, ChainLength: 3),
        new(21, Scene: 6, "主考文大人", Male, ChainLength: 4),
        new(22, Scene: 6, "女史兰台", Female, ChainLength: 3),
        new(23, Scene: 6, "翰林沈学士", Male, ChainLength: 3),
    ];

    /// <summary>Every question, in the order of the chapter board.</summary>
    public static IReadOnlyList<QuizQuestion> Questions { get; } = Compose();

    /// <summary>The questions of one host, in asking order.</summary>
    public static IEnumerable<QuizQuestion> ChainOf(QuizHost host) => Questions.Where(question => question.Host == host);

    internal static string PlaceOf(int scene) => scene switch
    {
        1 => "广场",
        2 => "船厂",
        3 => "河畔",
        4 => "城门",
        5 => "园林",
        6 => "宫殿",
        _ => throw new ArgumentOutOfRangeException(nameof(scene)),
    };

    private static QuizQuestion[] Compose()
    {
        var riddles = Chapters.SelectMany(chapter => chapter.Riddles, (chapter, riddle) => (chapter, riddle)).ToArray();
        var askers = Hosts.SelectMany(host => Enumerable.Repeat(host, host.ChainLength)).ToArray();

        // Each place holds the right answer equally often, in a fixed order that shows no pattern.
        int[] places = [.. Enumerable.Range(0, riddles.Length).Select(index => index % AnswerCount)];
        new Random(2).Shuffle(places);

        var questions = new QuizQuestion[riddles.Length];
        foreach (var (index, (chapter, riddle)) in riddles.Index())
        {
            int place = places[index];
            string[] answers = [.. riddle.Wrong[..place], riddle.Right, .. riddle.Wrong[place..]];
            questions[index] = new(
                index + 1, chapter, askers[index], riddle.Name, riddle.Text, answers, place, riddle.Explanation);
        }

        return questions;
    }
}
