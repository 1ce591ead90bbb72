namespace Zuno.Playthrough;

/// <summary>Where the controls of the game in this process lie, as the driver's drags count.</summary>
public static class ScreenPlaces
{
    /// <summary>In window pixels from the top left.</summary>
    public static Vector2 CenterOf(string path)
    {
        var center = NodePaths.Find(path)!.Frame.ScreenRect.Center;
        return center with { Y = Screen.Height - center.Y };
    }
}
