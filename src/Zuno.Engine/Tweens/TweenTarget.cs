namespace Zuno.Engine;

/// <summary>What a tween changes on its node. Kinds with fewer than three numbers use x, or x and y.</summary>
public enum TweenKind
{
    LocalPosition,
    LocalEuler,
    Scale,
    AnchoredPosition,

    /// <summary>Of the node's group, or else of its graphic; a node with neither is given a group.</summary>
    Alpha,

    /// <summary>Of the node's image.</summary>
    Fill,
}

/// <summary>One value that belongs to a node, as three numbers.</summary>
internal sealed record TweenTarget(Node Node, Func<Vector3> Read, Action<Vector3> Write)
{
    public static TweenTarget Of(Node node, TweenKind kind) => kind switch
    {
        TweenKind.LocalPosition => new(node, () => node.LocalPosition, value => node.LocalPosition = value),
        TweenKind.LocalEuler => new(node, () => node.LocalEuler, value => node.LocalEuler = value),
        TweenKind.Scale => new(node, () => node.LocalScale, value => node.LocalScale = value),
        TweenKind.AnchoredPosition =>
            new(node, () => new Vector3(node.Frame.AnchoredPosition, 0), value => node.Frame.AnchoredPosition = value.XY),
        TweenKind.Alpha => AlphaOf(node),
        _ => FillOf(node.Require<Image>()),
    };

    public static TweenTarget Number(Node node, Func<float> read, Action<float> write) =>
        new(node, () => new Vector3(read(), 0, 0), value => write(value.X));

    public Tween To(float end, float seconds) => To(new Vector3(end, 0, 0), seconds);

    public Tween To(Vector3 end, float seconds) => new(Node, seconds, () =>
    {
        var start = Read();
        return new TweenWay(share => Write(Vector3.Lerp(start, end, share)), Vector3.Distance(start, end));
    });

    private static TweenTarget FillOf(Image image) => Number(image.Node, () => image.FillAmount, fill => image.FillAmount = fill);

    private static TweenTarget AlphaOf(Node node)
    {
        var group = node.Get<CanvasGroup>();
        if (group is null && node.Get<Graphic>() is { } graphic)
        {
            return Number(node, () => graphic.Color.A, alpha => graphic.Color = graphic.Color with { A = Maths.Clamp01(alpha) });
        }

        group ??= node.Add<CanvasGroup>();
        return Number(node, () => group.Alpha, alpha => group.Alpha = alpha);
    }
}
