namespace Zuno.Engine;

/// <summary>Tweens of what is on a canvas.</summary>
public static class CanvasTweens
{
    extension(Node node)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            TweenTarget.Of(node, TweenKind.AnchoredPosition).To(new Vector3(to, 0), seconds);

        /// <summary>Fades the node's group, or else its graphic; a node with neither is given a group.</summary>
        public Tween TweenAlpha(float to, float seconds) => TweenTarget.Of(node, TweenKind.Alpha).To(to, seconds);
    }

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        TweenTarget.Of(image.Node, TweenKind.Fill).To(to, seconds);

    /// <summary>Empties the label, and types the text into it at an even pace; no tag or character is ever cut in half.</summary>
    public static Tween TweenText(this Label label, string text, float seconds)
    {
        var starts = label.LetterStartsOf(text);
        var way = new TweenWay(
            share =>
            {
                var typed = (int)(Maths.Clamp01(share) * starts.Length);
                label.Text = typed < starts.Length ? text[..starts[typed]] : text;
            },
            starts.Length);
        label.Text = "";
        return new Tween(label.Node, seconds, () => way).WithEase(Ease.Linear);
    }
}
