namespace Zuno.World;

/// <summary>On a hat: while it is worn, the hair and trinkets that would pierce it are drawn into the head.</summary>
public sealed class HairTuck : Component, IScenery
{
    private const float TuckedScale = 0.2f;

    /// <summary>The bone, in the middle of the head, that they follow.</summary>
    public Node Bone { get; set; } = null!;

    protected override void OnEnabled() => Bone.LocalScale = new Vector3(TuckedScale);

    protected override void OnDisabled() => Bone.LocalScale = Vector3.One;
}
