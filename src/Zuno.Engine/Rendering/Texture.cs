namespace Zuno.Engine;

/// <summary>Anything that a material or an image on the canvas can show. Texture coordinates grow right and up.</summary>
public abstract class Texture : Asset
{
    [Stored]
    public int Width { get; protected set; }

    [Stored]
    public int Height { get; protected set; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether coordinates beyond 0..1 tile the texture instead of stretching its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>Grows with every change of the pixels, so that a device knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    protected void NoteChange() => Version++;
}

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) => (Width, Height) = (width, height);

    /// <summary>Call after a camera has drawn into it.</summary>
    public void MarkDrawn() => NoteChange();
}
