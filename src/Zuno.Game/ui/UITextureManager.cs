using Zuno.Content;

namespace Zuno.UI;

/// <summary>Loads the pictures that screens and effects show, in pools that can be released as a whole.</summary>
public sealed class UITextureManager : Singleton<UITextureManager>
{
    private readonly Map<int, List<ZunoAsset>> _poolDict = [];

    /// <summary>Shows an image in grey.</summary>
    public Material GrayMaterial => field ??= new Material { Shader = Graphic.GreyShader };

    /// <summary>A picture by its name without extension, in a pool of its own; null when there is none.</summary>
    public static Picture? Load(string imageName) => Get().LoadImage(imageName, EntityManager.Get().CreateID());

    public Picture? LoadImage(string imageName, int poolId)
    {
        var fileName = AssetManager.AssetsLoadType == AssetsLoadType.AssetBundle ? imageName + ".png" : imageName;
        return LoadInto(poolId, fileName, typeof(Picture), isAsync: false)?.asset as Picture;
    }

    public void ReleasePool(int poolId)
    {
        if (_poolDict.TryGetValue(poolId, out var handles))
        {
            handles.ForEach(AssetManager.Unload);
            handles.Clear();
        }
    }

    /// <summary>Loads a texture by its file name onto an image, which meanwhile shows the default or nothing.</summary>
    public void SetUITexture(
        Image rawImage, string texName, int poolId, bool isAsync, bool isGray = false, Texture? defaultTex = null)
    {
        var wasEnabled = rawImage.IsEnabled;
        rawImage.IsEnabled = wasEnabled && defaultTex is not null;
        rawImage.Texture = defaultTex ?? rawImage.Texture;
        if (isGray || rawImage.Material == GrayMaterial)
        {
            rawImage.Material = isGray ? GrayMaterial : null;
        }

        LoadTexture(texName, poolId, isAsync, texture => OnTextureComplete(rawImage, texture, poolId, wasEnabled));
    }

    /// <summary>Loads a texture by its file name; the callback gets null when there is none.</summary>
    public void LoadTexture(string texName, int poolId, bool isAsync, Action<Texture?> callback)
    {
        var handle = LoadInto(poolId, texName, typeof(Texture), isAsync);
        if (isAsync && handle is not null)
        {
            handle.AddComplete(done => callback(done.asset as Texture));
        }
        else
        {
            callback(handle?.asset as Texture);
        }
    }

    private ZunoAsset? LoadInto(int poolId, string fileName, Type type, bool isAsync)
    {
        var pool = _poolDict.ListAt(poolId);
        var handle = AssetManager.Load(fileName, type, isAsync);
        if (handle is not null)
        {
            pool.Add(handle);
        }

        return handle;
    }

    private void OnTextureComplete(Image rawImage, Texture? texture, int poolId, bool wasEnabled)
    {
        if (!_poolDict.ContainsKey(poolId))
        {
            Log.Error($"poolId = {poolId} do not exist!");
            return;
        }

        rawImage.IsEnabled = wasEnabled;
        if (texture is null)
        {
            Log.Error("OnLoadResComplete,texture do not exist!");
            return;
        }

        rawImage.Texture = texture;
    }
}
