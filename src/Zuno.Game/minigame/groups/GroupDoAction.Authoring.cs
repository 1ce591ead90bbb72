namespace Zuno.MiniGame;

// A level poses the objects as they end and saves that, poses them as they start and saves that, and then calls Config.
public sealed partial class GroupDoAction
{
    /// <summary>The smallest difference between the two poses that is worth a tween.</summary>
    public float delta;

    /// <summary>The local poses at the end, by step and then by object.</summary>
    public TargetVector3[] targetPosition = [], targetRotation = [], targetScale = [];

    public void SaveOriginal() => (orginnalPosition, orginnalRotation, orginnalScale) = Poses();

    public void SaveTarget() => (targetPosition, targetRotation, targetScale) = Poses();

    public void LoadTarget() => LoadPoses(targetPosition, targetRotation, targetScale);

    /// <summary>Works out the tweens from where the objects stand to their saved ends. Pauses already set are kept.</summary>
    public void Config() => tweenAnimationConfigs = [.. doActions.Select(ConfigOf)];

    private TweenAnimationConfig ConfigOf(DoAction action, int step)
    {
        var changes = action.animsobj.Select((node, index) => ChangesOf(node, step, index)).ToList();
        return new TweenAnimationConfig
        {
            animObj = [.. action.animsobj],
            target = [.. changes.Select(own => new TargetVector3 { target = [.. own.Select(change => change.To)] })],
            animType =
                [.. changes.Select(own => new TargetTweenAnimatioType { animType = [.. own.Select(change => change.Kind)] })],
            deltaTime = tweenAnimationConfigs.ElementAtOrDefault(step)?.deltaTime ?? 0,
            animators = [.. action.animsobj.Select(node => node.Children.FirstOrDefault()?.Get<Animator>())],
        };
    }

    private List<Change> ChangesOf(Node node, int step, int index) => new List<Change>
    {
        new(TweenAnimatioType.TweenAnimatioType_Move, node.LocalPosition, targetPosition[step].target[index]),
        new(TweenAnimatioType.TweenAnimatioType_Rotate, node.LocalEuler, targetRotation[step].target[index]),
        new(TweenAnimatioType.TweenAnimatioType_Scale, node.LocalScale, targetScale[step].target[index]),
    }.FindAll(change => Vector3.Distance(change.From, change.To) >= delta);

    private (TargetVector3[] Positions, TargetVector3[] Rotations, TargetVector3[] Scales) Poses() =>
        (OfEach(node => node.LocalPosition), OfEach(node => node.LocalEuler), OfEach(node => node.LocalScale));

    private TargetVector3[] OfEach(Func<Node, Vector3> read) =>
        [.. doActions.Select(action => new TargetVector3 { target = [.. action.animsobj.Select(read)] })];

    private readonly record struct Change(TweenAnimatioType Kind, Vector3 From, Vector3 To);
}
