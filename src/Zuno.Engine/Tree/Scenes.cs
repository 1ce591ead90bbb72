namespace Zuno.Engine;

/// <summary>Whether a scene replaces the loaded ones or joins them.</summary>
public enum SceneMode
{
    Single,
    Additive,
}

/// <summary>Loads scenes by name, from an open bundle or else from those built into the app, and searches them.</summary>
public static class Scenes
{
    /// <summary>The extension of a scene's asset name and of a built-in scene's file.</summary>
    public const string Extension = ".scene";

    /// <summary>Where the built-in scenes lie, below the content folder.</summary>
    public const string BuiltInFolder = "scenes";

    private static SceneSet Set => GameLoop.Current.Scenes;

    /// <summary>The scene that new root nodes go into: the last one loaded singly.</summary>
    public static Scene Active => Set.Loaded[0];

    /// <summary>The root nodes of every loaded scene, and those kept across scenes.</summary>
    public static IEnumerable<Node> Roots => Set.Loaded.Append(Set.Kept).SelectMany(scene => scene.Roots);

    public static bool IsLoaded(string name) => Set.Loaded.Exists(scene => scene.Name == name);

    /// <summary>Reads the scene now and switches at the end of the frame. A missing or damaged scene is logged.</summary>
    public static void Load(string name, SceneMode mode = SceneMode.Single) => new SceneLoad(name, mode).ReadNow();

    public static SceneLoad LoadInBackground(string name, SceneMode mode = SceneMode.Single, bool holdActivation = false) =>
        new SceneLoad(name, mode) { HoldActivation = holdActivation }.ReadInBackground();

    /// <summary>Destroys a loaded scene at the end of the frame. The last scene cannot be unloaded.</summary>
    public static void Unload(string name) => GameLoop.Current.AtFrameEnd(() => Set.Unload(name));

    /// <summary>The first component of that type on an active node.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class => ActiveNodes().SelectMany(node => node.GetAll<T>());

    /// <summary>The first active node of that name.</summary>
    public static Node? FindNode(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static IEnumerable<Node> ActiveNodes()
    {
        var pending = new Stack<Node>(Roots.Reverse());
        while (pending.TryPop(out var node))
        {
            if (!node.IsActiveInHierarchy)
            {
                continue;
            }

            yield return node;
            for (var index = node.Children.Count - 1; index >= 0; index--)
            {
                pending.Push(node.Children[index]);
            }
        }
    }
}

/// <summary>The scenes of one game loop. The first loaded one is the active one, and there always is one.</summary>
internal sealed class SceneSet
{
    public List<Scene> Loaded { get; } = [new Scene("")];
    public Scene Kept { get; } = new("(kept)");

    public void Activate(Scene scene, Node[] roots, SceneMode mode)
    {
        if (mode == SceneMode.Single)
        {
            Loaded.ToList().ForEach(previous => previous.Unload());
            Loaded.Clear();
        }

        Loaded.Add(scene);
        scene.AddAll(roots);
    }

    public void Unload(string name)
    {
        if (Loaded.Count > 1 && Loaded.Find(scene => scene.Name == name) is { } found)
        {
            found.Unload();
            Loaded.Remove(found);
        }
    }

    public void UnloadAll()
    {
        Loaded.ToList().ForEach(scene => scene.Unload());
        Kept.Unload();
    }
}
