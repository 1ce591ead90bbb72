namespace Zuno.MiniGame;

/// <summary>Objects that move, turn and grow in steps as the ball nears the child "trigger", anew in every run.</summary>
public sealed partial class GroupDoAction : Component
{
    /// <summary>The group starts when the ball is this far short of its trigger.</summary>
    public const float Lead = 9;

    /// <summary>The seconds and the ease of every tween.</summary>
    public float duration;

    public EaseCurve? animationCurve;

    /// <summary>Seconds of pause after each step.</summary>
    public float timeinterval = 0.5f;

    public DoAction[] doActions = [];
    public TweenAnimationConfig[] tweenAnimationConfigs = [];

    /// <summary>The local poses at the start, by step and then by object.</summary>
    public TargetVector3[] orginnalPosition = [], orginnalRotation = [], orginnalScale = [];

    private Node? trigger;

    public bool doingAction { get; private set; }

    public IEnumerator DoAction()
    {
        foreach (var step in tweenAnimationConfigs)
        {
            foreach (var (index, node) in step.animObj.Index())
            {
                if (step.target?.ElementAtOrDefault(index) is not { target: [_, ..] targets })
                {
                    continue;
                }

                foreach (var (kind, to) in step.animType[index].animType.Zip(targets))
                {
                    StartTween(node, kind, to)?.WithCurve(animationCurve);
                }

                if (step.deltaTime > 0)
                {
                    yield return Wait.Seconds(step.deltaTime);
                }

                step.animators.ElementAtOrDefault(index)?.Trigger(RisingObstacle.Up);
            }

            yield return Wait.Seconds(timeinterval);
        }
    }

    /// <summary>Back to waiting, in the start pose. Whatever is still playing plays on.</summary>
    public void LoadOriginal()
    {
        doingAction = false;
        LoadPoses(orginnalPosition, orginnalRotation, orginnalScale);
    }

    protected override void OnFrame()
    {
        if (doingAction)
        {
            return;
        }

        trigger ??= Node.Find("trigger");
        if (RollingBallController.Instance is { status: RollingBallController.Status.Moving } ball
            && trigger?.Position.Z - ball.Node.Position.Z < Lead)
        {
            doingAction = true;
            Run(DoAction());
        }
    }

    private Tween? StartTween(Node node, TweenAnimatioType kind, Vector3 to) => kind switch
    {
        TweenAnimatioType.TweenAnimatioType_Move => node.TweenLocalPosition(to, duration),
        TweenAnimatioType.TweenAnimatioType_Rotate => node.TweenLocalEuler(to, duration),
        TweenAnimatioType.TweenAnimatioType_Scale => node.TweenScale(to, duration),
        _ => null,
    };

    private void LoadPoses(TargetVector3[] positions, TargetVector3[] rotations, TargetVector3[] scales)
    {
        foreach (var (step, action) in doActions.Index())
        {
            foreach (var (index, node) in action.animsobj.Index())
            {
                node.LocalPosition = positions[step].target[index];
                node.LocalEuler = rotations[step].target[index];
                node.LocalScale = scales[step].target[index];
            }
        }
    }
}
