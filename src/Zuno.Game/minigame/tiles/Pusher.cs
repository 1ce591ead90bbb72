namespace Zuno.MiniGame;

/// <summary>A springboard. It only kicks: the jump is the ball's own.</summary>
public sealed class Pusher : Tile
{
    public float pushHeight;

    /// <summary>Seconds, up and down again.</summary>
    public float pushTime;

    public void Push()
    {
        var rest = Node.Position;
        Node.TweenPath([rest + Vector3.Up * pushHeight, rest], pushTime).WithEase(Ease.OutSine);
        SoundManager.Get().PlaySound(Audio_Type_Enum.Audio_Type_RollingBall_Jump);
    }
}
