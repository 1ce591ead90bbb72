namespace Zuno.MiniGame;

/// <summary>The tags by which the ball knows what it has met. Hazards are told by their layer instead.</summary>
public static class CourseTags
{
    public const string TileDrop = "TileDrop";
    public const string TileFall = "TileFall";
    public const string EndTile = "EndTile";
    public const string Pusher = "Pusher";
    public const string Portal = "Portal";

    /// <summary>The trigger that sets off the platform two nodes above it.</summary>
    public const string Narrow = "Narrow";
}
