namespace Zuno.Foundation;

/// <summary>What a ray met; <paramref name="layer"/> is one of <see cref="ZunoLayers"/>.</summary>
public sealed record RaycastHitObject(Vector3 normal, Node value, Vector3 point, float distance, string tag, string layer);
