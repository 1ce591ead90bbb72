/*
 * Fills the scene for the test classes derived from it and compares vectors within a tolerance.
 * Box and Strip build a collider and hand it to Spawn, while SpawnStored sends a whole tree
 * through a file first, so such tests cover storing as well.
 */
namespace Zuno.Engine.Tests;

/// <summary>What the tests of moving things share.</summary>
public abstract class MotionTest : EngineTest
{
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.003f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// Position and components are set before the node joins the scene, so the components start in
    /// place.
    /// </summary>
    protected static Node Spawn(Vector3 at, params Component[] components) =>
        Scenes.Active.Add(new Node("thing") { LocalPosition = at }.With(components));

    protected static Node Box(Vector3 center, Vector3 size) => Spawn(center, new BoxCollider { Size = size });

    /// <summary>A strip of triangles, 40 m wide, whose heights along z are given.</summary>
    protected static Node Strip(float fromZ, float toZ, int spans, Func<float, float> heightAt)
    {
        var rows = Enumerable.Range(0, spans + 1).Select(row => float.Lerp(fromZ, toZ, (float)row / spans));
        // Each row adds a left and a right vertex, so span s starts at vertex 2s. Span 1 gives 2,
        // 4, 3 and 3, 4, 5: two triangles sharing a diagonal.
        var mesh = new Mesh
        {
            Positions = [.. rows.SelectMany(z => new Vector3[] { new(-20, heightAt(z), z), new(20, heightAt(z), z) })],
            Indices = [.. Enumerable.Range(0, spans).SelectMany(span => new[] { 0, 2, 1, 1, 2, 3 }.Select(i => 2 * span + i))],
        };
        return Spawn(Vector3.Zero, new MeshCollider { Mesh = mesh });
    }

    /// <summary>A live copy of the tree, by way of a bundle file.</summary>
    protected Node SpawnStored(Node tree)
    {
        // A second call in one test overwrites this file; Dispose deletes it with the folder.
        var path = Path.Combine(Folder, "motion");
        File.WriteAllBytes(path, new BundleWriter().Write("motion", [new Template(tree) { Name = "tree" }]));
        return BundleFile.Open(path)!.Load<Template>("tree")!.Spawn();
    }

    /// <summary>Writes down what its node's collider meets.</summary>
    protected sealed class Witness : Component, IContactHandler, ITriggerHandler
    {
        public List<string> Seen { get; } = [];

        public void OnContact(Collider other) => Seen.Add($"touch {other.Node.Name}");

        public void OnTriggerEntered(Collider other) => Seen.Add($"enter {other.Node.Name}");

        public void OnTriggerExited(Collider other) => Seen.Add($"exit {other.Node.Name}");
    }
}
