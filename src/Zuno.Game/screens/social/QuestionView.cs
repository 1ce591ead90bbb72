/*
 * Runs one quiz question from its text to the explanation. OnInit has the question typed out,
 * SelectAnswer judges the choice, and Settle shows the result. Online, Submit asks the server
 * first and Settle waits for the accepted reply; offline, Settle runs at once, and experience and
 * energy stay as they are. The flag isAnswered blocks further choices until OnInit or a refused
 * request resets it.
 */
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens.World;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.Social;

/// <summary>A quiz host's question, its four answers, and the explanation that follows the player's choice.</summary>
public sealed class QuestionView : BaseView
{
    private Label npcname = null!;
    private Label content = null!;
    private Node questionroot = null!;
    private Label[] questioncontent = [];

    /// <summary>The result popups. Each has tweens whose id is its name.</summary>
    private Node right = null!, wrong = null!;

    private Label rightcontent = null!, wrongcontent = null!;
    private Question data = null!;
    private int npcIndex;

    /// <summary>An answer has been accepted or is on its way, so further presses must not pay or advance again.</summary>
    private bool isAnswered;

    /// <param name="param">The host's node, the question and the host's id.</param>
    public override void OnInit(object[] param)
    {
        (data, npcIndex) = ((Question)param[1], (int)param[2]);
        isAnswered = false;
        npcname.Text = data.NpcName;
        questionroot.IsActive = false;
        UpdateUI();
    }

    public void UpdateUI()
    {
        SoundManager.Click();
        foreach (var (label, answer) in questioncontent.Zip(data.Answers))
        {
            label.Text = answer;
        }

        // The answers are uncovered by the callback, once the typing has ended.
        content.TypeOut(data.QuestionContent, () => questionroot.IsActive = true);
    }

    public void SelectAnswer(int index)
    {
        if (isAnswered)
        {
            return;
        }

        isAnswered = true;
        SoundManager.Click();
        // The choice is judged by its place and not by its text: index 2 is right when
        // CorrectIndex is 2.
        var isRight = index == data.CorrectIndex;
        if (GameManager.Get().online)
        {
            Submit(isRight);
        }
        else
        {
            Settle(isRight, isRight ? "恭喜答对!" : "遗憾答错!");
        }
    }

    public override void OnClose()
    {
        UINotify.Send(UIEvent.UpdateCurrency);
        // Both popups are hidden here, so the next question doesn't open with an old result.
        right.IsActive = false;
        wrong.IsActive = false;
        WorldFocus.GiveBack(camera: false);
    }

    protected override void OnCreated()
    {
        npcname = Child<Label>("name");
        content = Child<Label>("content");
        questionroot = Child("questions");
        questioncontent = EachChild<Label>("questions", "text");
        right = Child("right");
        rightcontent = Child<Label>("popup/content", right);
        wrong = Child("wrong");
        wrongcontent = Child<Label>("popup/content", wrong);
        OnEachClick("questions", SelectAnswer);
        CloseOnClick();
        CloseOnClick("btn", right);
        CloseOnClick("btn", wrong);
    }

    /// <summary>The wait mask keeps the dialog open, on this question, until the reply is in.</summary>
    private void Submit(bool isRight)
    {
        // A right answer sends the experience and the energy, a wrong one only the energy.
        HttpServiceBase<AnswerResponse> request = isRight
            ? new RightAnswer(HttpServiceType.Get, data.Exp, data.Power, needMask: true)
            : new WrongAnswer(HttpServiceType.Get, data.Power, needMask: true);
        request.Ask(isRight ? "回答问题正确" : "回答问题错误", Accepted, failure: "网络异常!", tell: Refused);

        void Accepted(AnswerResponse reply)
        {
            // The reply holds the new totals, which replace the role's values. data.Exp and
            // data.Power go only into the request and the message, and adding them here would
            // count them twice.
            var role = ZunoDataManager.Get().Role;
            (role.exp, role.answer, role.power) = (reply.data.exp, reply.data.answer, reply.data.power);
            UINotify.Send(UIEvent.UpdateCurrency);
            UINotify.Send(UIEvent.UpdateRank);
            Settle(isRight, $"回答问题消耗知识能量{data.Power}，" + (isRight ? $"恭喜答对!知识经验提升{data.Exp}" : "遗憾答错"));
        }

        void Refused(string reason)
        {
            // Nothing has been settled, so the player may choose again on the same question.
            isAnswered = false;
            Toast(reason);
        }
    }

    private void Settle(bool isRight, string verdict)
    {
        Toast(verdict);
        var (result, explanation) = isRight ? (right, rightcontent) : (wrong, wrongcontent);
        explanation.Text = data.AnswerContent;
        // If the dialog is gone, the popup stays hidden, but the toast and the progress below
        // still go through.
        result.IsActive = !isDestroy;
        Tweens.Restart(result.Name, below: result);
        if (isRight)
        {
            var progress = ZunoDataManager.Get().QuestionDataIndex;
            // Host ids count from 1 and entries from 0, so host 3 has entry 2. Only a right answer
            // raises the entry; after a wrong one it stays the same.
            progress[npcIndex - 1]++;
            Host.SaveFile.Set(SaveKeys.QuestionDataIndex, progress);
        }
    }
}
