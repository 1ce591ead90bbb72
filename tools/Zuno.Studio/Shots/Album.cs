using Zuno.Driver;

namespace Zuno.Studio.Shots;

/// <summary>A folder of numbered pictures.</summary>
internal sealed class Album(string folder)
{
    /// <summary>Seconds in which a panel comes to rest.</summary>
    private const float Settling = 0.5f;

    private static readonly Vector2[] WindowSizes = [new(1280, 720), Engine.Screen.OpeningSize];

    private int count;

    /// <summary>Takes a screen at each window size, leaving the window as it opens.</summary>
    public void Screen(Player player, string name, float after = Settling)
    {
        player.Wait(after);
        count++;
        foreach (var size in WindowSizes)
        {
            player.Resize(size);
            Save(player, $"{size.X}x{size.Y}", name);
        }
    }

    /// <summary>Opens a screen by one button, takes it, and leaves it by others.</summary>
    public void Visit(Player player, string name, string open, params string[] close)
    {
        player.Click(open);
        Screen(player, name);
        Array.ForEach(close, player.Click);
    }

    public void Scene(Player player, string name)
    {
        player.Wait(Settling);
        count++;
        Save(player, "scenes", name);
    }

    private void Save(Player player, string shelf, string name)
    {
        var path = Path.GetFullPath(Path.Combine(folder, shelf, $"{count:00}-{name}.png"));
        player.Shot(path);
        Console.WriteLine(path);
    }
}
