using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Zuno.App;
using Zuno.Desktop;

namespace Zuno.Driver;

/// <summary>Which real devices a driven game gets, and whether it runs on the wall clock.</summary>
public sealed record DriverOptions(bool HasWindow = false, bool HasMedia = false, bool IsRealtime = false);

/// <summary>Runs the real game in this process and plays it through its input devices.</summary>
public sealed partial class GameDriver : Player
{
    public const float FrameSeconds = 1 / 30f;

    /// <summary>Seconds of game time for which "until" waits unless told otherwise.</summary>
    public const float Patience = 30;

    private readonly DesktopDevices? desktop;
    private readonly ScriptedShell shell = new();
    private readonly FramePacer pacer = new();
    private readonly ConcurrentQueue<string> errors = new();

    public GameDriver(Launch launch, DriverOptions? options = null)
    {
        Options = options ?? new DriverOptions();
        if (Options.HasWindow || Options.HasMedia)
        {
            desktop = new DesktopDevices(Options.HasWindow ? launch.Title : null);
        }

        var devices = desktop?.Devices ?? new Devices();
        Log.Written += RecordError;
        Loop = launch.Start(devices with
        {
            Input = new SharedInput(Hands, devices.Input),
            Shell = shell,
            Secrets = new OwnerOnlySecrets(SecretFolderOf(launch.DataFolder)),
            Video = Options.IsRealtime ? devices.Video : new AwaitedVideos(devices.Video),
        });
        Frame();
    }

    /// <summary>
    /// A driven game keeps its secrets in a folder beside its data folder, never in the keyring of whoever drives it; a later
    /// start on the same folder, in any process, finds them there.
    /// </summary>
    public static string SecretFolderOf(string dataFolder) =>
        Path.GetFullPath(dataFolder).TrimEnd(Path.DirectorySeparatorChar) + "-secrets";

    /// <summary>Raised after every frame, whichever order ran it.</summary>
    public event Action? FrameRan;

    /// <summary>Where the build puts the game's content.</summary>
    public static string ContentFolder { get; } = typeof(GameDriver).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == nameof(ContentFolder)).Value!;

    public DriverOptions Options { get; }
    public GameLoop Loop { get; }

    /// <summary>Null while the game is headless.</summary>
    public DesktopWindow? Window => desktop?.Window;

    /// <summary>The keyboard and mouse, for what the orders cannot express.</summary>
    public ScriptedInput Hands { get; } = new();

    /// <summary>How long the last frame took to run.</summary>
    public TimeSpan FrameCost { get; private set; }

    /// <summary>Whether the game has ended, by its own doing or by the order to quit.</summary>
    public bool IsOver => Loop.IsQuitting;

    public void Frame()
    {
        if (!Options.IsRealtime)
        {
            Loop.WaitForBackground(TimeSpan.FromSeconds(FrameSeconds));
        }

        var seconds = Options.IsRealtime ? pacer.NextFrame() : FrameSeconds;
        var start = Stopwatch.GetTimestamp();
        Loop.Step(seconds);
        FrameCost = Stopwatch.GetElapsedTime(start);
        NoteToasts();
        FrameRan?.Invoke();
    }

    public override Answer Send(Order order) => order.Do switch
    {
        "read" => Describe(Need(order.Path)),
        "tree" => List(order.Path),
        "state" => Report(),
        _ => Act(order),
    };

    public override void Dispose()
    {
        Loop.Dispose();
        Log.Written -= RecordError;
        desktop?.Dispose();
    }

    private Answer Act(Order order)
    {
        Action action = order.Do switch
        {
            "click" => () => ClickOn(Need(order.Path)),
            "type" => () => TypeInto(Need(order.Path), Need(order.Text), order.Enter ?? true),
            "key" => () => HoldKey(KeyNamed(Need(order.Key)), order.Seconds ?? 0),
            "drag" => () => DragPointer(Pixel(order.From), Pixel(order.To ?? order.From), order.Seconds ?? 0),
            "wheel" => () => TurnWheel(Pixel(order.At), order.Notches ?? 1),
            "wait" => () => RunFor(order.Seconds ?? 0),
            "until" => () => WaitFor(order),
            "place" => () => PlacePlayer(order.At is [var x, var y, var z] ? new Vector3(x, y, z) : throw Malformed("at")),
            "resize" => () => ResizeWindow(order.To is [> 0, > 0] ? new Vector2(order.To) : throw Malformed("to")),
            "clock" => () => Time.Calendar = order.Local ?? throw Malformed("local"),
            "pick" => () => shell.Answers.Enqueue([Path.GetFullPath(Need(order.File))]),
            "shot" => () => SaveShot(Need(order.File)),
            "quit" => Host.Quit,
            _ => throw new DriverException($"There is no order \"{order.Do}\"."),
        };
        action();
        return new Answer();
    }

    /// <summary>Runs at least one frame. The callback is told what share of the time the coming frame ends at.</summary>
    private void RunFor(float seconds, Action<float>? beforeFrame = null)
    {
        var passed = 0f;
        do
        {
            beforeFrame?.Invoke(seconds > 0 ? Maths.Clamp01((passed + FrameSeconds) / seconds) : 1);
            Frame();
            passed += Time.RealDelta;
        }
        while (passed < seconds - FrameSeconds / 2);
    }

    /// <param name="obstacle">Says what is still in the way, or null when nothing is.</param>
    private void RunUntilClear(Func<string?> obstacle, float seconds)
    {
        var patience = new Patience(seconds);
        var end = Time.Real + seconds;
        while (obstacle() is { } reason)
        {
            if (Options.IsRealtime ? Time.Real >= end : !patience.AllowsAnotherFrame())
            {
                throw new DriverException($"{reason} (Scene: {Scenes.Active.Name}. Views: {string.Join(", ", OpenViews())}.)");
            }

            Frame();
        }
    }

    private void WaitFor(Order order) => RunUntilClear(
        order switch
        {
            { Path: { } path } => () => IsShownNow(path) ? null : $"{path} is not shown.",
            { Gone: { } path } => () => IsShownNow(path) ? $"{path} is still shown." : null,
            { Scene: { } scene } => () => Scenes.Active.Name == scene ? null : $"{scene} is not the active scene.",
            { Text: { } text } => () => Sight.Shows(text) ? null : $"No text says \"{text}\".",
            _ => throw Malformed("path"),
        },
        order.Seconds ?? Patience);

    private static bool IsShownNow(string path) => NodePaths.Find(path)?.IsShown ?? false;

    private void ResizeWindow(Vector2 size)
    {
        Loop.Devices.Display.Resize(size, isFullScreen: false);
        Frame();
    }

    private void SaveShot(string file)
    {
        if (!Options.HasWindow)
        {
            throw new DriverException("There is no window to take a picture of; start the driver with --window.");
        }

        Frame();
        AtomicFile.Write(file, Screen.Capture().ToPng());
    }

    private void RecordError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Enqueue(message);
        }
    }

    private static string Need(string? value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        value ?? throw Malformed(name.Split('.')[^1].ToLowerInvariant());

    private static DriverException Malformed(string member) => new($"The order needs a proper \"{member}\".");
}
