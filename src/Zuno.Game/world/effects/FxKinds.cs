using Zuno.UI;

namespace Zuno.World;

/// <summary>An effect that becomes the child of a node. It is spawned with [node].</summary>
public sealed class FxAddChildBase : FxBase
{
    public override void OnSpawn(object?[] param)
    {
        lifeTimer = lifeTime;
        ZunoTools.AddChild_ClearPosRot(Node, (Node)param[0]!);
        ResetDelayAction();
        OnSpawn();
    }
}

/// <summary>An effect that points somewhere. It is spawned with [position, Euler angles].</summary>
public sealed class FxDirectionBase : FxBase
{
    public override void OnSpawn(object?[] param)
    {
        base.OnSpawn(param);
        Node.Euler = (Vector3)param[1]!;
    }
}

/// <summary>An effect that goes along with a node, without turning with it. It is spawned with [node].</summary>
public sealed class FxFollowBase : FxBase
{
    private Node? root;

    public override void OnSpawn(object?[] param)
    {
        lifeTimer = lifeTime;
        root = param[0] as Node;
        Node.Position = root?.Position ?? Node.Position;
        ZunoTools.AddChild_ClearNothing(Node, FxManager.Get().fxRoot);
        OnSpawn();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();

        // A player who has left is parked at the origin, and the effect must not jump there.
        if (root is { IsActiveInHierarchy: true })
        {
            Node.Position = root.Position;
        }
    }
}

/// <summary>The burst over the local player, whose child "rank" shows one tile of a sheet. It is spawned with [rank].</summary>
public sealed class FxRankUp : FxBase
{
    private ParticleSheet targetRank = null!;
    private float maxSheetValue;

    public override void OnSpawn(object?[] param)
    {
        lifeTimer = lifeTime;
        targetRank.StartFrame = (int)param[0]! / maxSheetValue;
        ZunoTools.AddChild_ClearAll(Node, GameManager.Get().CurrentPlayer?.Node);
    }

    protected override void OnCreated()
    {
        targetRank = Node.Find("rank")!.Require<ParticleEmitter>().Sheet;
        maxSheetValue = targetRank.Columns * targetRank.Rows;
    }
}

/// <summary>An effect over the screens, at the pointer.</summary>
public sealed class FxTap : FxBase
{
    private RectFrame? rect;

    public override void OnSpawn(object?[] param)
    {
        lifeTimer = lifeTime;
        ZunoTools.AddChild_ClearAll(Node, UIManager.Get().FxRoot);
        rect ??= Node.Parent!.Frame;
        Node.LocalPosition = new Vector3(rect.ToLocal(Input.PointerPosition), 0);
    }
}
