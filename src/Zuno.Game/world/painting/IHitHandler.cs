namespace Zuno.World.Painting;

/// <summary>Is told where a painting tool touches the world. Positions are in world space.</summary>
public interface IHitHandler
{
    /// <param name="preview">The tool only hovers, and leaves no mark.</param>
    /// <param name="pressure">From 0, which leaves no mark, to 1.</param>
    /// <param name="seed">The same for all hits of one stroke; whatever varies between strokes follows from it.</param>
    void HandleHitPoint(bool preview, int priority, float pressure, int seed, Vector3 position, Quaternion rotation);

    /// <param name="clip">The line goes on from an earlier hit, which has already painted what lies behind its start.</param>
    void HandleHitLine(
        bool preview, int priority, float pressure, int seed,
        Vector3 position, Vector3 endPosition, Quaternion rotation, bool clip);
}
