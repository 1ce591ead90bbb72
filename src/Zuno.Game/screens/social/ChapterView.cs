/*
 * Turns one number, the role's answer count, into the whole board. OnInit clamps it into answered,
 * from which the reached chapter and part, the colours and the uncovered share are derived. Show
 * redraws the board for a chapter and part, both counted from 0, and OnInit and the two Switch
 * methods go through it. Browsing changes only curChapterIndex and curPartIndex, not the progress.
 */
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The quiz's progress board: ten chapters of ten parts, and a paper-cut that each chapter's answers uncover.</summary>
public sealed class ChapterView : WorldPanel
{
    private const int ChapterCount = 10, PartCount = 10;

    private Label power = null!;
    private Label exp = null!;
    private Node[] papercut = [];

    /// <summary>Its fill is the share of the paper-cut that is still covered.</summary>
    private Image progess = null!;

    private Image[] chapterbg = [];
    private Label[] chapternametext = [];
    private Label chaptername = null!;
    private Image[] partbg = [];
    private Label[] partname = [];
    private Label partdescription = null!;
    private int answered;
    private int curChapterIndex;
    private int curPartIndex;

    /// <summary>
    /// At 100 answers plain division would give chapter 10, one past the last, so chapterIndex uses
    /// this to stay at 9, while partIndex wraps to 0. At 37 answers they give chapter 3 and part 7.
    /// </summary>
    private bool isCompleted => answered == ChapterCount * PartCount;

    /// <summary>The chapter that has been reached.</summary>
    private int chapterIndex => isCompleted ? ChapterCount - 1 : answered / PartCount;

    /// <summary>The part that has been reached within it.</summary>
    private int partIndex => answered % PartCount;

    public override void OnInit(object[] param)
    {
        var role = ZunoDataManager.Get().Role;
        power.Text = $"{role.power}/120";
        exp.Text = $"{role.exp}";
        answered = Math.Clamp(role.answer, 0, ChapterCount * PartCount);
        Show(chapterIndex, partIndex);
    }

    public void SwitchChapter(int index)
    {
        SoundManager.Click();
        if (index != curChapterIndex)
        {
            Show(index, index == chapterIndex ? partIndex : 0);
        }
    }

    public void SwitchPart(int index)
    {
        SoundManager.Click();
        Show(curChapterIndex, index);
    }

    protected override void OnCreated()
    {
        power = Child<Label>("power");
        exp = Child<Label>("exp");
        // The progress image hangs under the same node. Take leaves it out as long as the ten
        // pictures come before it, so ShowOnly does not handle it as a picture.
        papercut = [.. Child("papercut").Children.Take(ChapterCount)];
        progess = Child<Image>("papercut/progress");
        chapterbg = EachChild<Image>("chapter", "bg");
        chapternametext = EachChild<Label>("chapter", "name");
        chaptername = Child<Label>("chaptername");
        partbg = EachChild<Image>("part", "bg");
        partname = EachChild<Label>("part", "name");
        partdescription = Child<Label>("partdescription");
        OnEachClick("chapter", SwitchChapter);
        OnEachClick("part", SwitchPart);
        CloseOnClick();
    }

    private static void Tint(Image[] buttons, int shown, int answeredCount)
    {
        foreach (var (index, button) in buttons.Index())
        {
            // Being shown wins over being answered: with 3 answered and 1 shown, buttons 0 and 2
            // get the unlocked colour and 1 the selected one.
            button.Color = index == shown ? ZunoConstants.Color_Chapter_Selected
                : index < answeredCount ? ZunoConstants.Color_Chapter_Unlock
                : ZunoConstants.Color_Chapter_Normal;
        }
    }

    private void Show(int chapter, int part)
    {
        (curChapterIndex, curPartIndex) = (chapter, part);
        // With 37 answers, chapter 2 gets 17, cut to 10; chapter 3 gets 7; chapter 5 gets -13,
        // raised to 0.
        var answeredParts = Math.Clamp(answered - chapter * PartCount, 0, PartCount);
        papercut.ShowOnly(chapter);
        // The cast keeps 7 / 10 from becoming 0 in integer division; seven answered parts leave a
        // fill of 0.3.
        progess.FillAmount = 1 - answeredParts / (float)PartCount;
        Tint(chapterbg, curChapterIndex, answered / PartCount);
        Tint(partbg, curPartIndex, answeredParts);
        chaptername.Text = chapternametext[chapter].Text;

        // The questions lie in one flat list, so chapter 3 takes entries 30 to 39. This throws if
        // QuestionData is null or the list ends before the chapter does.
        var questions = ZunoDataManager.Get().QuestionData!.Questions.AsSpan(chapter * PartCount, PartCount);
        foreach (var (index, label) in partname.Index())
        {
            label.Text = questions[index].QuestionName;
        }

        partdescription.Text = questions[part].QuestionDescription;
    }
}
