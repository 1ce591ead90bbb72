namespace Zuno.Driver;

/// <summary>Somebody playing a game, in this process or another: the driver's orders as methods. A failed one throws.</summary>
public abstract class Player : IDisposable
{
    /// <exception cref="DriverException">The order cannot be carried out.</exception>
    public abstract Answer Send(Order order);

    public abstract void Dispose();

    public void Click(string path) => Send(new("click") { Path = path });

    public void Type(string path, string text, bool enter = true) =>
        Send(new("type") { Path = path, Text = text, Enter = enter });

    public void Hold(Key key, float seconds = 0) => Send(new("key") { Key = key.ToString(), Seconds = seconds });

    /// <summary>In window pixels from the top left.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds) =>
        Send(new("drag") { From = [from.X, from.Y], To = [to.X, to.Y], Seconds = seconds });

    public void Wheel(Vector2 at, float notches) => Send(new("wheel") { At = [at.X, at.Y], Notches = notches });

    public void Wait(float seconds) => Send(new("wait") { Seconds = seconds });

    public void UntilShown(string path) => Send(new("until") { Path = path });

    public void UntilGone(string path) => Send(new("until") { Gone = path });

    public void UntilScene(string scene) => Send(new("until") { Scene = scene });

    public void UntilText(string text) => Send(new("until") { Text = text });

    /// <summary>Runs frames until the condition holds, for 30 seconds of game time unless told otherwise.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = GameDriver.Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var patience = new Patience(seconds);
        while (!condition())
        {
            if (!patience.AllowsAnotherFrame())
            {
                throw new DriverException($"Waited in vain for {what}.");
            }

            Wait(GameDriver.FrameSeconds);
        }
    }

    public Answer Read(string path) => Send(new("read") { Path = path });

    public string Text(string path) => Read(path).Text!;

    public bool IsShown(string path) => Read(path).Shown == true;

    public ShownNode[] Tree(string? path = null) => Send(new("tree") { Path = path }).Nodes!;

    /// <summary>Its toasts and errors are those since the last call.</summary>
    public Answer State() => Send(new("state"));

    public void Place(Vector3 at) => Send(new("place") { At = [at.X, at.Y, at.Z] });

    public void Resize(Vector2 window) => Send(new("resize") { To = [window.X, window.Y] });

    public void SetClock(DateTime local) => Send(new("clock") { Local = local });

    public void Pick(string file) => Send(new("pick") { File = file });

    public void Shot(string file) => Send(new("shot") { File = file });
}
