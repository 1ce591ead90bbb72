namespace Zuno.Engine;

/// <summary>
/// Works on tweens by id or by node. Every copy of a template shares its ids, so pass <c>below</c> to reach only those on one
/// node and under it.
/// </summary>
public static class Tweens
{
    public static void Restart(string id, Node? below = null) => WithId(id, below).ForEach(tween => tween.Restart());

    public static void PlayBackwards(string id, Node? below = null) => WithId(id, below).ForEach(tween => tween.PlayBackwards());

    public static void Kill(string id, Node? below = null) => WithId(id, below).ForEach(tween => tween.Kill());

    public static void Restart(Node node) => On(node).ForEach(tween => tween.Restart());

    public static void PlayBackwards(Node node) => On(node).ForEach(tween => tween.PlayBackwards());

    public static void Kill(Node node) => On(node).ForEach(tween => tween.Kill());

    private static List<Tween> On(Node node) => GameLoop.Current.Tweens.FindAll(tween => tween.Node == node);

    private static List<Tween> WithId(string id, Node? below) => GameLoop.Current.Tweens.FindAll(
        tween => id != "" && tween.Id == id && (below is null || tween.Node == below || tween.Node.IsBelow(below)));
}

/// <summary>The loop's tweens, stepped in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            tweens.Add(tween);
        }
    }

    public List<Tween> FindAll(Predicate<Tween> matches) => tweens.FindAll(tween => !tween.IsSpent && matches(tween));

    /// <summary>A tween that a listener makes during the pass takes its first step in the next one.</summary>
    public void Step()
    {
        for (int index = 0, count = tweens.Count; index < count; index++)
        {
            if (tweens[index].IsPlaying)
            {
                Step(tweens[index]);
            }
        }

        tweens.RemoveAll(static tween =>
        {
            tween.IsListed = !tween.IsSpent;
            return !tween.IsListed;
        });
    }

    private static void Step(Tween tween)
    {
        try
        {
            tween.Step();
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception, $"A tween of {tween.Node.Path}");
        }
    }
}
