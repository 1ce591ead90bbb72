namespace Zuno.Engine;

/// <summary>
/// One running engine: its devices, scenes and clocks, and the order of a frame. A process runs one at a time, on one thread;
/// the static faces (<see cref="Time"/>, <see cref="Input"/>, <see cref="Engine.Scenes"/> and the rest) speak for that one.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private static GameLoop? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly Queue<Action> frameEnd = new();

    public GameLoop(Devices devices, string dataFolder, string contentFolder)
    {
        Devices = devices;
        DataFolder = dataFolder;
        ContentFolder = contentFolder;
        current = this;
    }

    public static GameLoop Current => current ?? throw new InvalidOperationException("No game loop is running.");

    public Devices Devices { get; }
    public string DataFolder { get; }
    public string ContentFolder { get; }

    /// <summary>Whether a web request or a load is in flight on another thread.</summary>
    public bool IsWaiting => Background.IsBusy;

    public bool IsQuitting { get; internal set; }

    internal FrameClock Clock { get; } = new();
    internal InputState Input { get; } = new();
    internal SceneSet Scenes { get; } = new();
    internal OpenBundles Bundles { get; } = new();
    internal CallbackLists Callbacks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TimedCalls TimedCalls { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal BackgroundWork Background { get; } = new();

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        Input.Read(Devices.Input, seconds);
        Service<CanvasSystem>().DispatchInput();
        Background.DeliverFinished();
        Callbacks.Start();
        Physics.BeginSteps();
        while (Clock.BeginPhysicsStep())
        {
            Callbacks.Run(Callback.PhysicsStep);
            Physics.Step();
        }

        Physics.EndSteps(Clock.PhysicsLead);
        Callbacks.Run(Callback.Frame);
        Routines.Resume(RoutinePhase.Frame);
        TimedCalls.Run();
        Tweens.Step();
        Callbacks.Start();
        Animator.AdvanceAll();
        Physics.MoveWalkers();
        Callbacks.Run(Callback.LateFrame);
        Service<CanvasSystem>().PrepareDrawing();
        Devices.Display.Draw();
        Routines.Resume(RoutinePhase.EndOfFrame);
        while (frameEnd.TryDequeue(out var work))
        {
            Log.Guard(work);
        }
    }

    /// <summary>Blocks until nothing is in flight, or for that long. Keeps a virtual clock from outrunning the network.</summary>
    public void WaitForBackground(TimeSpan longest) => Background.WaitForAll(longest);

    /// <summary>State that lives as long as this loop, made on first use and disposed with it.</summary>
    public T Service<T>() where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var service))
        {
            services[typeof(T)] = service = new T();
        }

        return (T)service;
    }

    /// <summary>Tells every component that the game ends, and destroys the scenes. The devices stay their maker's.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        NotifyAll(Callback.Quit);
        Scenes.UnloadAll();
        Background.Dispose();
        foreach (var service in services.Values.OfType<IDisposable>().ToList())
        {
            service.Dispose();
        }

        current = null;
    }

    internal void AtFrameEnd(Action work) => frameEnd.Enqueue(work);

    internal static void NotifyAll(Callback callback) =>
        Engine.Scenes.FindAll<Component>().ToList().ForEach(component => component.Notify(callback));
}
