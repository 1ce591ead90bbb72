namespace Zuno.Screens.World;

/// <summary>The pace at which the dialogues write their lines.</summary>
public static class Typewriter
{
    private const float CharactersPerSecond = 12;
    private const float Pause = 0.1f;

    /// <summary>Stops whatever the label was typing, empties it and types the text.</summary>
    public static void TypeOut(this Label label, string text, Action typed)
    {
        Tweens.Kill(label.Node);
        label.TweenText(text, text.Length / CharactersPerSecond).WithDelay(Pause).OnCompleted(typed);
    }
}
