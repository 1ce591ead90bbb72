using Zuno.Assets.Pictures;
using Zuno.UI;

namespace Zuno.Assets.UI;

public partial class Widgets
{
    private const float FrameCorner = 24;

    /// <summary>A listed picture, fitted into a box.</summary>
    public static Node Art(string name, string picture, float width, float height) =>
        Art(name, Catalog.Picture(picture), width, height);

    public static Node Art(string name, Texture? picture, float width, float height) =>
        new Node(name).Sized(width, height).With(new ZunoImage { Texture = picture, KeepsAspect = true, IsHitTarget = false });

    /// <summary>A listed picture that covers the window at any shape, losing its edges, and stops clicks.</summary>
    public static Node Wallpaper(string picture = "tex_keyart") =>
        new Node("wallpaper").Filling().With(new ZunoImage { Texture = Catalog.Picture(picture) }, new CoverFit());

    /// <summary>Dusk rising from the parent's bottom edge, against which text over a picture can be read.</summary>
    public static Node Scrim(float height) =>
        Art("scrim", ThemePictures.Scrim, 0, height).At(Alignment.Bottom).Across().Having<Image>(Stretched);

    /// <summary>A plain patch of colour, such as a swatch or a table's stripe.</summary>
    public static Node Block(string name, Color color, float corner = 0) =>
        new Node(name).With(new ZunoImage { Color = color, CornerRadius = corner, IsHitTarget = false });

    /// <summary>A soft pool of lamplight to stand behind a prize or an item.</summary>
    public static Node Halo(float size) =>
        Art("halo", ThemePictures.Halo, size, size).Having<Image>(image => image.Color = Palette.Amber.Faded(0.55f));

    /// <summary>One of the skin's surfaces.</summary>
    public Node Sliced(string name, Surface surface) => new Node(name).With(new ZunoImage
    {
        Texture = Catalog.Picture(ThemePictures.NameOf(skin, surface)),
        Mode = ImageMode.Sliced,
        IsHitTarget = false,

        // The corners of a round-ended surface grow until they meet.
        BorderScale = surface >= Surface.PrimaryPill ? 100 : 1,
    });

    public Node Glyph(Icon icon, float size = 56, Tone tone = Tone.Plain) =>
        Art("glyph", icon.PictureName, size, size).Having<Image>(image => image.Color = skin[tone]);

    public Node Divider(float width) =>
        new Node("divider").Sized(width, 3)
            .With(new ZunoImage { Texture = Catalog.Picture(ThemePictures.Rule), Color = skin.Rim, IsHitTarget = false });

    /// <summary>A round picture in a rim. The name is the image's.</summary>
    public Node Head(string name, float size, string picture = "tex_head_default") => Group(size, size,
        Art(name, picture, size, size).Filling().With(new Mask { IsRound = true }).Having<Image>(Stretched),
        Sliced("rim", Surface.Ring).Filling());

    /// <summary>A picture that fills a rim with rounded corners. The name is the image's.</summary>
    public Node Framed(string name, string? picture, float width, float height) => Group(width, height,
        Art(name, picture is null ? null : Catalog.Picture(picture), width, height).Filling()
            .With(new Mask { CornerRadius = FrameCorner }).Having<Image>(Stretched),
        Sliced("rim", Surface.Frame).Filling());

    /// <summary>The hidden mark of the chosen card.</summary>
    public Node Highlight(string name) => Sliced(name, Surface.Highlight).Filling().Hidden();

    /// <summary>A card with the picture "icon" over the text "name"; what is left of the height is for the children.</summary>
    public Node ItemCard(
        string name, Texture? picture, string caption, float width, float height, params IEnumerable<Node> children)
    {
        var side = width * 0.62f;
        return Card(name, width, height,
        [
            Group(side, side, Halo(side * 1.35f), Art("icon", picture, side, side)).At(Alignment.Top, y: 20),
            Text("name", caption, width < 300 ? Style.Small : Style.Body, width - 24).At(Alignment.Top, y: side + 26),
            .. children,
        ]);
    }

    private static void Stretched(Image image) => image.KeepsAspect = false;
}
