namespace Zuno.Engine;

/// <summary>Tweens of a node's pose.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            new TweenTarget(node, () => node.Position, value => node.Position = value).To(to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            TweenTarget.Of(node, TweenKind.LocalPosition).To(to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) => TweenTarget.Of(node, TweenKind.Scale).To(to, seconds);

        /// <summary>Turns through the whole difference of the numbers: from 0 to -360 is a full turn.</summary>
        public Tween TweenLocalEuler(Vector3 to, float seconds) =>
            TweenTarget.Of(node, TweenKind.LocalEuler).To(to, seconds);

        /// <summary>Moves along the node's own axes, on top of whatever else moves it meanwhile.</summary>
        public Tween TweenMoveBy(Vector3 offset, float seconds) => ByIncrements(node, offset, seconds, node.Move);

        /// <summary>Turns about the node's own axes, on top of whatever else turns it meanwhile.</summary>
        public Tween TweenTurnBy(Vector3 angles, float seconds) => ByIncrements(node, angles, seconds, node.Turn);

        /// <summary>Moves along a smooth line from where the node is through points in the world.</summary>
        public Tween TweenPath(Vector3[] points, float seconds) => new(node, seconds, () =>
        {
            var path = new SmoothPath([node.Position, .. points]);
            return new TweenWay(share => node.Position = path.At(share), path.Length);
        });
    }

    private static Tween ByIncrements(Node node, Vector3 amount, float seconds, Action<Vector3> add)
    {
        var done = Vector3.Zero;
        return new TweenTarget(node, () => Vector3.Zero, AddUpTo).To(amount, seconds);

        void AddUpTo(Vector3 total)
        {
            add(total - done);
            done = total;
        }
    }
}
