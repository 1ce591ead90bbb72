namespace Zuno.World.Painting;

/// <summary>A brush or an eraser: marks whatever part of the walls lies within its sphere. It works while inactive too.</summary>
public sealed class SpherePainter : Component, IHitHandler
{
    public float Radius;

    /// <summary>A stroke's seed picks one of these. An eraser has only clear paint.</summary>
    public Color[] Paints = [];

    public PaintableWall[] Walls = [];

    public void HandleHitPoint(bool preview, int priority, float pressure, int seed, Vector3 position, Quaternion rotation) =>
        HandleHitLine(preview, priority, pressure, seed, position, position, rotation, clip: false);

    public void HandleHitLine(
        bool preview, int priority, float pressure, int seed,
        Vector3 position, Vector3 endPosition, Quaternion rotation, bool clip)
    {
        if (preview)
        {
            return;
        }

        var paint = Paints[(uint)seed % Paints.Length];
        var sweep = new Sweep(position, endPosition, Radius, paint, Maths.Clamp01(pressure), HasStartCap: !clip);
        foreach (var wall in Walls)
        {
            wall.Apply(sweep);
        }
    }
}
