namespace Zuno.MiniGame;

/// <summary>The parent of tiles that give way together as soon as one is touched.</summary>
public sealed class DropTiles : Component
{
    private const float HiddenAfter = 3;

    /// <summary>Units a second.</summary>
    public float dropSpeed = 22;

    public bool isDropping { get; private set; }

    public void Drop()
    {
        if (!isDropping)
        {
            Timer.Schedule(this, 0, GiveWay);
            Timer.Schedule(this, HiddenAfter, () => Node.IsActive = false);
        }
    }

    protected override void OnFrame()
    {
        if (isDropping)
        {
            Node.Position -= Vector3.Up * Time.Delta * dropSpeed;
        }
    }

    private void GiveWay()
    {
        isDropping = true;
        foreach (var tile in Node.Children)
        {
            tile.Get<Collider>()?.IsEnabled = false;
        }
    }
}
