/*
 * Registers the page on which a quiz host asks a question and the modal board of chapters and
 * their parts. The class works in the ink skin, but the answers, the result popups and the chapter
 * card are made with Paper. The answer marks and the quiz book's chapters decide how many nodes
 * there are, and node names count from 1 where the indices count from 0.
 */
using Zuno.Assets.Pictures;
using Zuno.Assets.Tables.Quiz;
using Zuno.Foundation;
using Zuno.Screens.Social;

namespace Zuno.Assets.UI.Panels;

/// <summary>A quiz host's question, and the board of the quiz's chapters.</summary>
public sealed class QuizScreens() : Widgets(Skin.Ink), IContentSet
{
    /// <summary>
    /// The length of this string sets the number of answer buttons, and the order of its characters
    /// decides which mark goes with which answer.
    /// </summary>
    private const string AnswerMarks = "甲乙丙丁";
    /// <summary>
    /// Starting 108 down, the board ends at 978, level with the description card at 734 + 244.
    /// </summary>
    private const float BoardHeight = 870, EntryHeight = 76;

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.WorldScreens, "prefab_ui_questionpanel", Question);
        catalog.AddTemplate(Bundles.WorldScreens, "prefab_ui_chapterpanel", Chapters);
    }

    /// <summary>
    /// Serves as the selector over the marks, which supplies both character and index: index 0
    /// becomes answer1 with the first mark.
    /// </summary>
    private static Node Answer(char mark, int index) =>
        Paper.QuietButton($"answer{index + 1}", "答案", width: 620, height: 108)
            .Having<Label>(label => label.FontSize = Style.Large.Size)
            .With(Paper.Sliced("mark", Surface.PrimaryPill).Sized(76, 76).At(Alignment.Left, 16)
                .With(Paper.Words($"{mark}", Style.Heading with { Tone = Tone.Bright })));

    /// <summary>The popup grows by the tween that has the result's name.</summary>
    private static Node Result(string name, string title, Icon icon, Tone tone, string leave) => Popup(name,
        Group("popup", 1240, 640, Paper.Panel(title, 1240, 640,
            Paper.Glyph(icon, 110, tone).At(Alignment.Top, y: 92),
            Paper.Text("content", "", Style.Large, width: 1040, lines: 4).At(Alignment.Top, y: 216),
            Paper.Button("btn", leave).At(Alignment.Bottom, y: 72))).Growing(name));

    /// <summary>
    /// The answers and both results are built in advance. The answers start hidden and ease in, so
    /// the host can speak first. The names right and wrong also name the popups' tweens.
    /// </summary>
    private Node Question() => Page<QuestionView>(
        Speech("name", "content", CloseButton()),
        Column("questions", AnswerMarks.Select(Answer)).EasingIn().Hidden().At(Alignment.Bottom, 670, 460),
        Result("right", "回答正确", Icon.Trophy, Tone.Good, "继续"),
        Result("wrong", "回答错误", Icon.Bulb, Tone.Bad, "再想想"));

    /// <summary>
    /// Columns are placed by hand: the chapter entries end at 96 + 340 = 436, and the card starts
    /// at 476. Ten part entries in two columns make five rows, 380 high without their gaps, between
    /// 210 and the description at 734. The paper cuts lie on one spot, with the first one showing.
    /// </summary>
    private Node Chapters() => Modal<ChapterView>(Panel("知识篇章", 2300, 1060,
        Column("chapter", QuizBook.Chapters.Select((chapter, index) => Entry("chapter", index, chapter.Name, 340)))
            .Spaced(12).At(Alignment.TopLeft, 96, 108),
        Paper.Card(820, BoardHeight,
            Paper.Text("chaptername", "章节", Style.Title with { Tone = Tone.Accent }, width: 700).At(Alignment.Top, y: 26),
            PaperCuts().At(Alignment.Bottom, y: 30)).At(Alignment.TopLeft, 476, 108),
        Row(
            Words("知识能量", Style.Note), Chip("power", "tex_energy", width: 260),
            Words("知识经验", Style.Note), Chip("exp", "tex_experience", width: 240)).At(Alignment.TopRight, 100, 112),
        Grid("part", 2, 418, EntryHeight, Enumerable.Range(0, 10).Select(index => Entry("part", index, "题目", 418)))
            .At(Alignment.TopRight, 100, 210),
        Card(864, 244, LeftText("partdescription", "", lines: 4).Filling(32, 24, 32, 16)).At(Alignment.TopRight, 100, 734),
        CloseButton()));

    /// <summary>The cover is a veil, through which the part that is still to be earned can be guessed.</summary>
    private static Node PaperCuts() => Group("papercut", 720, 720,
    [
        .. QuizBook.Chapters.Select((_, index) =>
            Art($"cut{index + 1}", $"tex_papercut_{index + 1:00}", 720, 720).Hidden(index > 0)),
        Block("progress", Skin.Paper.Card.Top.Faded(0.86f)).Filling().Having<Image>(cover =>
        {
            // Filled mode draws a share of the veil instead of the whole, so it can be drawn back
            // by degrees. The direction makes the edge sweep round the picture.
            cover.Mode = ImageMode.Filled;
            cover.FillDirection = FillDirection.CounterClockwise;
        }),
    ]);

    /// <summary>
    /// Chapters and parts share this build, so both have bg, number and name beneath them. Index 0
    /// of kind part is named part1 and numbered 01. The caption's left inset of 70 keeps it clear
    /// of the number.
    /// </summary>
    private Node Entry(string kind, int index, string caption, float width) => Group($"{kind}{index + 1}", width, EntryHeight,
        Block("bg", ZunoConstants.Color_Chapter_Normal, corner: 18).Filling(),
        Text("number", $"{index + 1:00}", Style.Small).At(Alignment.Left, 26),
        Text("name", caption, Style.Strong).Filling(70, 0, 20, 0)
            .Having<Label>(label => label.ShadowColor = Palette.Ink.Faded(0.5f)))
        .Clickable();
}
