namespace Zuno.UI;

/// <summary>Crops the image on its node, about the middle, so that it covers its rectangle without being distorted.</summary>
public sealed class CoverFit : CanvasComponent
{
    public void Fit()
    {
        if (Node.Get<Image>() is { Texture: { } texture } image && Frame.Size is { X: > 0, Y: > 0 } size)
        {
            var scale = size / texture.Size;
            var shown = scale / MathF.Max(scale.X, scale.Y);
            image.UvRect = new Rect((Vector2.One - shown) / 2, shown);
        }
    }

    protected override void OnEnabled() => Fit();

    protected override void OnLateFrame() => Fit();
}
