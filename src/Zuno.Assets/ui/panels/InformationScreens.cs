/*
 * Registers four reading screens and the guide's painted pictures in the catalog. AddTo is the
 * entry point: it paints a picture for each guide page, then hands over the methods that build the
 * templates. Guide finds those pictures again through PictureOf, so both sides agree on names.
 * Where a screen holds several leaves, all are built at once and only the first starts visible.
 */
using Zuno.Assets.Pictures;
using Zuno.Screens.World;

namespace Zuno.Assets.UI.Panels;

/// <summary>What the world's points open to be read: the guide, introductions, tour pictures and artworks.</summary>
public sealed class InformationScreens() : Widgets(Skin.Paper), IContentSet
{
    /// <summary>
    /// A leaf has its picture, 800 wide, on the left and its text, 760 wide, 10 from the right,
    /// which leaves 70 between them.
    /// </summary>
    private const float PageWidth = 1640, PageHeight = 600;

    /// <summary>
    /// The order gives the pictures their numbers, so moving a page renames its picture.
    /// </summary>
    private static readonly GuidePage[] Pages = [.. GuidePages.Steps, GuidePages.Farewell];

    public void AddTo(Catalog catalog)
    {
        foreach (var page in Pages)
        {
            catalog.AddPicture(Bundles.WorldScreens, PictureOf(page), page.Paint, asJpeg: true);
        }

        catalog.AddTemplate(Bundles.WorldScreens, "prefab_ui_guidepanel", Guide);
        catalog.AddTemplate(Bundles.WorldScreens, "prefab_ui_introductionpanel", Introduction);
        catalog.AddTemplate(Bundles.WorldScreens, "prefab_ui_landmarkpanel", TourPicture);
        catalog.AddTemplate(Bundles.WorldScreens, "prefab_ui_nftpanel", Display);
    }

    /// <summary>
    /// Counts from one: the first step is "tex_guide_01" and the farewell comes last. A page that
    /// is not in Pages would get "00".
    /// </summary>
    private static string PictureOf(GuidePage page) => $"tex_guide_{Array.IndexOf(Pages, page) + 1:00}";

    /// <summary>
    /// "title" and "content" are node names; Speech leaves both labels blank.
    /// </summary>
    private static Node Introduction() => Page<IntroductionView>(Ink.Speech("title", "content",
        Ink.Button("nextbtn", "继续", width: 240, icon: Icon.Right).At(Alignment.BottomRight, 90, 50)));

    /// <summary>The farewell shows once no step is left to show.</summary>
    private Node Guide()
    {
        // The total leaves out the farewell, which is no stop of the tour.
        var steps = Layer("guide", GuidePages.Steps.Select((page, step) =>
            Leaf($"step{step + 1}", page, $"第 {step + 1} 站 · 共 {GuidePages.Steps.Count} 站").Hidden(step > 0)));
        return Modal<GuideView>(Panel("广场导览", PageWidth + 180, 900,
            Group(PageWidth, PageHeight, Leaf("farewell", GuidePages.Farewell, "祝你玩得尽兴").Hidden(), steps)
                .At(Alignment.Top, y: 110),
            Button("confirmbtn", "知道了").At(Alignment.Bottom, y: 64)));
    }

    private Node Leaf(string name, GuidePage page, string progress) => Layer(name,
        Framed("picture", PictureOf(page), 800, PageHeight).At(Alignment.Left),
        Column(
            Tag("progress", progress),
            Words(page.Title, Style.Title with { Tone = Tone.Accent }),
            Paragraph("text", page.Text, 760)).Aligned(Alignment.TopLeft).At(Alignment.TopRight, 10, 16));

    /// <summary>
    /// The frame is built without a picture. Its nameless group dissolves, so "info" ends up
    /// directly under "root".
    /// </summary>
    private Node TourPicture() => Modal<LandmarkView>(Column(
        Group("root", LandmarkPictures.MountWidth, LandmarkPictures.MountHeight,
            Framed("info", null, LandmarkPictures.MountWidth, LandmarkPictures.MountHeight)),
        Button("backbtn", "继续游览")).Spaced(24));

    /// <summary>
    /// Layer names and picture numbers both count from one, while the index counts from zero.
    /// </summary>
    private Node Display() => Modal<NftView>(Panel("藏品鉴赏", 1500, 1080,
        Layer("image", Artworks.All.Select((artwork, index) => Layer($"artwork{index + 1}",
            Art("picture", Artworks.PictureOf(index + 1), 1170, 760).At(Alignment.Top, y: 100),
            Text("title", $"《{artwork.Title}》", Style.Heading).At(Alignment.Top, y: 878),
            Text("caption", artwork.Caption).At(Alignment.Top, y: 946)).Hidden(index > 0))),
        CloseButton()));
}
