/*
 * Takes a scene from its file into the loop's loaded scenes in two stages. Read copies the root
 * nodes out of a template, run directly by ReadNow or through the loop's Background, and OnRead or
 * OnFailed takes the outcome. ActivateWhenAllowed is tried both when reading ends and when
 * HoldActivation is set, so whichever comes last queues the switch for the end of the frame.
 */
namespace Zuno.Engine;

/// <summary>A scene on its way in. Its progress rests at 0.9 between being read and becoming active.</summary>
public sealed class SceneLoad : Operation
{
    private const float ReadProgress = 0.9f;

    private readonly GameLoop loop = GameLoop.Current;
    private readonly string name;
    private readonly SceneMode mode;
    private readonly BundleFile? bundle;
    private readonly string builtInPath;
    private (Scene Scene, Node[] Roots)? ready;

    internal SceneLoad(string name, SceneMode mode)
    {
        this.name = name;
        this.mode = mode;
        bundle = loop.Bundles.Holding(name + Scenes.Extension);
        builtInPath = Path.Combine(Host.ContentFolder, Scenes.BuiltInFolder, name + Scenes.Extension);
    }

    /// <summary>While set, a scene that has been read waits, until the end of the frame that clears this.</summary>
    public bool HoldActivation
    {
        get;
        set
        {
            field = value;
            // Does nothing while ready is null, as when an initializer sets the hold before
            // reading starts.
            ActivateWhenAllowed();
        }
    }

    internal void ReadNow()
    {
        try
        {
            OnRead(Read());
        }
        catch (Exception exception) when (BundleFile.IsReadFailure(exception))
        {
            OnFailed(exception.Message);
        }
    }

    internal SceneLoad ReadInBackground()
    {
        loop.Background.Run(Read, OnRead, OnFailed);
        return this;
    }

    private (Scene, Node[]) Read()
    {
        // Only a file read here is handed to the scene to unload; a bundle that was already open
        // stays open.
        var builtIn = bundle is null ? BundleFile.Read(builtInPath, loop.Bundles) : null;
        try
        {
            var template = (bundle ?? builtIn!).ReadAsset(name + Scenes.Extension) as Template
                ?? throw new InvalidDataException("Its file holds no such scene.");
            return (new Scene(name) { File = builtIn }, [.. TreeCopier.Copy(template.Root).Children]);
        }
        catch
        {
            // Its file is closed at once, not when the scene would have gone.
            builtIn?.Unload(releaseAssets: true);
            throw;
        }
    }

    private void OnRead((Scene, Node[]) result)
    {
        ready = result;
        Progress = ReadProgress;
        ActivateWhenAllowed();
    }

    private void OnFailed(string reason)
    {
        Log.Error($"The scene {name} cannot be loaded: {reason}");
        Complete(reason);
    }

    private void ActivateWhenAllowed()
    {
        if (HoldActivation || ready is not var (scene, roots))
        {
            return;
        }

        // Cleared before queuing, so that setting HoldActivation again cannot activate the same
        // roots twice. From here on, a new hold no longer stops the switch.
        ready = null;
        loop.AtFrameEnd(() =>
        {
            loop.Scenes.Activate(scene, roots, mode);
            Complete();
        });
    }
}
