namespace Zuno.Screens.Account;

/// <summary>The axis along which a picture is longer than the square that is cut from it.</summary>
public enum HeadClipType
{
    HeadClipType_Nothing = 0,
    HeadClipType_Horizontal = 1,
    HeadClipType_Vertical = 2,
}

/// <summary>Shows a picture behind a square window, lets it be dragged lengthwise, and cuts out what is seen.</summary>
public sealed class HeadClip(Image image)
{
    /// <summary>The side of the window, in canvas units.</summary>
    public const int clipSize = 512;

    /// <summary>In pixels. As a PNG, a larger square of a photograph would be more than the server takes.</summary>
    private const int LargestSquare = 2048;

    private Picture? headTexture;
    private bool headClipping;
    private HeadClipType clipType;

    /// <summary>How far the picture may be dragged each way.</summary>
    private float clipThreshold;

    /// <summary>Where the pointer was at the last step of the drag, in pixels.</summary>
    private Vector2 clipDeltaPos;

    private Vector2 Axis => clipType switch
    {
        HeadClipType.HeadClipType_Horizontal => Vector2.UnitX,
        HeadClipType.HeadClipType_Vertical => Vector2.UnitY,
        _ => Vector2.Zero,
    };

    public void SetupHead(Picture picture)
    {
        headTexture?.Release();
        headTexture = picture;
        headClipping = picture.Width != picture.Height;
        clipType = picture.Width.CompareTo(picture.Height) switch
        {
            > 0 => HeadClipType.HeadClipType_Horizontal,
            < 0 => HeadClipType.HeadClipType_Vertical,
            _ => HeadClipType.HeadClipType_Nothing,
        };

        var size = picture.Size * clipSize / ShortSide(picture);
        clipThreshold = (MathF.Max(size.X, size.Y) - clipSize) / 2;
        image.Texture = picture;
        image.Frame.Size = size;
        image.Frame.AnchoredPosition = Vector2.Zero;
        image.Node.IsActive = true;
    }

    public void OnClipPointerDown(Vector2 pointer) => clipDeltaPos = pointer;

    public void OnClipPointerPressed(Vector2 pointer)
    {
        if (headClipping)
        {
            var reach = Axis * clipThreshold;
            image.Frame.AnchoredPosition = Vector2.Clamp(image.Frame.AnchoredPosition + pointer - clipDeltaPos, -reach, reach);
        }

        clipDeltaPos = pointer;
    }

    /// <summary>The square in the window; null until a picture has been picked.</summary>
    public Picture? Crop()
    {
        if (headTexture is not { } picture)
        {
            return null;
        }

        var square = new Vector2(ShortSide(picture));
        var share = clipThreshold > 0 ? (1 - Vector2.Dot(image.Frame.AnchoredPosition, Axis) / clipThreshold) / 2 : 0;
        return picture.Crop(new Rect((picture.Size - square) * share, square), MathF.Min(LargestSquare / square.X, 1));
    }

    /// <summary>Hides the picture and centres it again. It can still be cropped.</summary>
    public void PutAway()
    {
        image.Node.IsActive = false;
        image.Frame.AnchoredPosition = Vector2.Zero;
        headClipping = false;
    }

    public void Forget()
    {
        PutAway();
        headTexture?.Release();
        image.Texture = headTexture = null;
    }

    private static int ShortSide(Picture picture) => Math.Min(picture.Width, picture.Height);
}
