namespace Zuno.Foundation;

public static partial class ZunoTools
{
    /// <summary>Gives a material the shader of its shader's name that the engine, or another material on show, has.</summary>
    public static void Editor_ReplaceShader(Material material, string objectName)
    {
        var inUse = Running<Renderer>.All.Select(renderer => renderer.Material).Where(other => other != material);
        Shader?[] known = [Shader.Lit, Shader.Unlit, Graphic.GreyShader, .. inUse.Select(other => other?.Shader)];
        if (Array.Find(known, shader => shader?.Name == material.Shader.Name) is { } found)
        {
            material.Shader = found;
        }
        else
        {
            Log.Error($"can't find the shader material={material}, gameObject={objectName}, shader={material.Shader.Name}");
        }
    }

    /// <summary>Leaves a tree as it is: loaded content brings its shaders along, so none needs finding again.</summary>
    public static void Editor_ReplaceShader(Node obj)
    {
    }
}
