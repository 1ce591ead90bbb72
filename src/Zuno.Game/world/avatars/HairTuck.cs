namespace Zuno.World;

/// <summary>On a hat: while it is worn, the buns and topknots that would pierce it are drawn into the head.</summary>
public sealed class HairTuck : Component, IScenery
{
    private const float TuckedScale = 0.2f;

    /// <summary>The bone, in the middle of the head, that such hair follows.</summary>
    public Node Topknot { get; set; } = null!;

    protected override void OnEnabled() => Topknot.LocalScale = new Vector3(TuckedScale);

    protected override void OnDisabled() => Topknot.LocalScale = Vector3.One;
}
