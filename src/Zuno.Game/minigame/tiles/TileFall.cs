/*
 * Fall starts two timers: the first sets isFalling and disables colliders, so that OnFrame lowers
 * the node frame by frame, and the second hides it.
 */
namespace Zuno.MiniGame;

/// <summary>A tile that bears the ball for a moment, and then falls with whatever is on it.</summary>
public sealed class TileFall : Tile
{
    private const float HoldsFor = 0.2f;
    private const float HiddenAfter = 2;

    /// <summary>Units a second.</summary>
    public float fallSpeed;

    public bool isFalling { get; private set; }

    public void Fall()
    {
        if (!isFalling)
        {
            Timer.Schedule(this, HoldsFor, GiveWay);
            // Counted from the same call as the hold, so the drop shows for about 2 - 0.2 = 1.8
            // seconds.
            Timer.Schedule(this, HiddenAfter, () => Node.IsActive = false);
        }
    }

    protected override void OnFrame()
    {
        if (isFalling)
        {
            Node.Position -= Vector3.Up * Time.Delta * fallSpeed;
        }
    }

    private void GiveWay()
    {
        isFalling = true;
        // With a collider of its own, the tile leaves its children untouched, wheels included.
        if (Node.Get<Collider>() is { } own)
        {
            own.IsEnabled = false;
            return;
        }

        foreach (var child in Node.Children)
        {
            child.Get<Collider>()?.IsEnabled = false;
            // Ends the wheel's endless crossings, whose tweens set its position.
            child.Get<Tire>()?.Stop();
            child.Find("Collider")?.Get<Collider>()?.IsEnabled = false;
        }
    }
}
