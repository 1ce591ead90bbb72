using Zuno.Content;

namespace Zuno.World;

/// <summary>Plays short particle effects by template name, and parks them for the next time.</summary>
public sealed class FxManager : Singleton<FxManager>
{
    /// <summary>Takes the player's node.</summary>
    public const string Mate = "prefab_fx_mate";

    /// <summary>Takes the new rank, counted from 0.</summary>
    public const string RankUp = "prefab_fx_rankup";

    private readonly Map<string, ZunoAsset> bundleAssetMap = [];

    /// <summary>The parent of the effects that stick to nothing; without one they are roots of their own.</summary>
    public Node? fxRoot { get => field is { IsAlive: true } ? field : null; private set; }

    public void Initialize() => fxRoot = Scenes.FindNode("FxRoot");

    public FxBase PlayFx(string name, params object?[] param)
    {
        var assetName = name + ".prefab";
        return Play(assetName, () => TemplateNamed(assetName), param);
    }

    public FxBase PlayFx(Template template, params object?[] param) => Play(template.Root.Name, () => template, param);

    public void RemoveFx(FxBase fxBase, bool isPushInPool)
    {
        if (isPushInPool)
        {
            LoaderPoolManager.Get().Push(fxBase.Node.Name, fxBase.Node, fxBase.loaderId, EntityType.Fx);
            return;
        }

        if (bundleAssetMap.Remove(fxBase.Node.Name, out var handle))
        {
            AssetManager.Unload(handle);
        }

        fxBase.Node.Destroy();
    }

    private static FxBase Play(string poolName, Func<Template> template, object?[] param)
    {
        var effect = LoaderPoolManager.Get().Pop(poolName, out _)?.Require<FxBase>();
        if (effect is null)
        {
            effect = template().Spawn().Require<FxBase>();
            effect.loaderId = EntityManager.Get().CreateID();
            effect.Node.Name = poolName;
        }

        effect.OnSpawn(param);
        effect.Node.IsActive = true;
        return effect;
    }

    /// <summary>One reference is held for each template, however many instances there are.</summary>
    private Template TemplateNamed(string assetName)
    {
        var handle = bundleAssetMap.GetValueOrDefault(assetName) ?? AssetManager.Load(assetName, typeof(Template));
        if (handle?.asset is not Template template)
        {
            throw new InvalidOperationException($"There is no effect {assetName}.");
        }

        bundleAssetMap[assetName] = handle;
        return template;
    }
}
