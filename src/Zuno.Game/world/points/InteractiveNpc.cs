using Zuno.Data;
using Zuno.UI;

namespace Zuno.World;

/// <summary>A quiz host, who asks its questions one after another and stands somewhere else for each.</summary>
public sealed class InteractiveNpc : InteractiveBase
{
    /// <summary>Counted from 1, across all scenes.</summary>
    public int Id;

    public QuestionData Data = null!;

    private long lastRefusedFrame = long.MinValue;

    /// <summary>Null once all are answered.</summary>
    public Question? NextQuestion => Data.Questions.ElementAtOrDefault(ZunoDataManager.Get().QuestionDataIndex[Id - 1]);

    public override void Interact()
    {
        if (!Enabled)
        {
            return;
        }

        if (NextQuestion is not { } question)
        {
            Refuse("问题已经全部回答完毕!");
        }
        else if (ZunoDataManager.Get().Role.power < question.Power)
        {
            Refuse("体力不足");
        }
        else
        {
            base.Interact();
            OpenDialogue(UI_Type_Enum.UI_Question, Node, question, Id);
            FacePlayer();
        }
    }

    protected override void OnCreated()
    {
        if (NextQuestion is { } question)
        {
            Node.Position = question.Position;
            Node.Euler = question.Rotation;
        }
    }

    /// <summary>A press that goes on gets one toast, not one in every frame.</summary>
    private void Refuse(string reason)
    {
        if (Time.Frame > lastRefusedFrame + 1)
        {
            Views.Toast(reason);
        }

        lastRefusedFrame = Time.Frame;
    }

    private void FacePlayer()
    {
        if (GameManager.Get().CurrentPlayer is { } player)
        {
            Node.LookAt(player.Node.Position with { Y = Node.Position.Y });
        }
    }
}
