namespace Zuno.World;

/// <summary>Quiz questions in the order of asking: one host's chain, or the whole book.</summary>
public sealed class QuestionData : Asset
{
    public Question[] Questions = [];
}

/// <summary>One question of the quiz.</summary>
public sealed class Question
{
    public int Id;

    /// <summary>The experience that a right answer brings.</summary>
    public int Exp;

    /// <summary>The knowledge energy that the question costs.</summary>
    public int Power;

    /// <summary>Where the host stands while this question is the next.</summary>
    public Vector3 Position;

    public Vector3 Rotation;
    public int NpcId;
    public string NpcName = "";
    public int SceneId;

    /// <summary>The question's title on the chapter screen, where <see cref="QuestionDescription"/> follows it.</summary>
    public string QuestionName = "";

    public string QuestionContent = "";
    public string QuestionDescription = "";
    public string[] Answers = [];

    /// <summary>The explanation that follows an answer.</summary>
    public string AnswerContent = "";

    public int CorrectIndex;
    public string LoopContent = "";
}
