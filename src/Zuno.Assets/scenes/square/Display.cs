using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Square;

/// <summary>Pictures that are as bright by night as by day.</summary>
internal static class Display
{
    /// <summary>An upright picture about the origin that faces +z.</summary>
    public static Node Of(Texture picture, float width, float height)
    {
        var mesh = new MeshBuilder();
        mesh.Panel(Vector3.Zero, width, height);
        return mesh.ToNode(
            "picture", new Material { Shader = Shader.Unlit, Properties = new PropertySet().Set(Material.MainTexture, picture) });
    }
}
