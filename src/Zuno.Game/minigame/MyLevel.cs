namespace Zuno.MiniGame;

/// <summary>A level's description. The values in play are the manager's and the ball's own.</summary>
public sealed class MyLevel : Asset
{
    public int levelLength;
    public int totalDiamond = 20;
    public float ballSpeed = 14;
}
