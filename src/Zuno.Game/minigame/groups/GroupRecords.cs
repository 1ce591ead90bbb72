namespace Zuno.MiniGame;

/// <summary>Which part of a local pose a group's tween changes.</summary>
public enum TweenAnimatioType
{
    TweenAnimatioType_Nothing,
    TweenAnimatioType_Move,
    TweenAnimatioType_Rotate,
    TweenAnimatioType_Scale,
}

/// <summary>The objects that move in one step of a group.</summary>
public sealed class DoAction
{
    public Node[] animsobj = [];
}

/// <summary>A vector for each object of a step, or for each tween of an object.</summary>
public sealed class TargetVector3
{
    public Vector3[] target = [];
}

/// <summary>The kind of each tween of an object.</summary>
public sealed class TargetTweenAnimatioType
{
    public TweenAnimatioType[] animType = [];
}

/// <summary>What one step of a group plays. Its arrays have an element for each object.</summary>
public sealed class TweenAnimationConfig
{
    public Node[] animObj = [];
    public TargetVector3?[]? target;
    public TargetTweenAnimatioType[] animType = [];

    /// <summary>Seconds of pause after each object that has tweens.</summary>
    public float deltaTime;

    /// <summary>Fired after that pause.</summary>
    public Animator?[] animators = [];
}
