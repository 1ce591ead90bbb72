/*
 * Registers the map screens and their pictures in the world bundle. AddTo hands the catalog
 * painters and node builders as delegates, and the builders refer to pictures by the names
 * registered there. The travel map and the square's plan are single pictures with clickable places
 * laid over them, while the knowledge map is painted once, cut into strips and set together again
 * in the node tree. Places, marks and points are numbered from 1 in their node names, so the order
 * of the source lists decides which number stands for which place.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Maps;
using Zuno.Assets.Scenes;
using Zuno.Assets.Scenes.Square;
using Zuno.Screens.World;

namespace Zuno.Assets.UI.Panels;

/// <summary>The three maps: between the places, within the city square, and of the quiz's subjects.</summary>
public sealed class MapScreens() : Widgets(Skin.Paper), IContentSet
{
    /// <summary>
    /// Each name is used twice, to register a picture and to show it, and the two uses must agree.
    /// The knowledge name is a prefix, to which StripPicture adds the strip's index.
    /// </summary>
    private const string TravelPicture = "tex_map_travel", PlanPicture = "tex_map_square", KnowledgePicture = "tex_map_knowledge";

    /// <summary>The knowledge map is so large that uploading it in one piece would stall a frame.</summary>
    private const int KnowledgeStrips = 3;

    /// <summary>
    /// The knowledge strips share one lazily painted bitmap, and the square's picture and pins
    /// share one SquarePlan.
    /// </summary>
    public void AddTo(Catalog catalog)
    {
        catalog.AddPicture(Bundles.WorldScreens, TravelPicture, TravelMap.Paint, asJpeg: true);
        catalog.AddTemplate(Bundles.WorldScreens, "prefab_ui_portalpanel", Travel);
        // Painting waits until a strip is first asked for. The three painters then cut from the
        // same bitmap instead of painting the large map three times.
        var knowledge = new Lazy<SKBitmap>(KnowledgeMap.Paint);
        foreach (var strip in Enumerable.Range(0, KnowledgeStrips))
        {
            catalog.AddPicture(Bundles.WorldScreens, StripPicture(strip), () => Cut(knowledge.Value, strip), asJpeg: true);
        }

        catalog.AddTemplate(Bundles.WorldScreens, "prefab_ui_knowledgepanel", Knowledge);

        // Single throws unless the landmarks hold exactly one city square.
        var square = Landmarks.All.OfType<CitySquare>().Single();
        var plan = new SquarePlan(square);
        catalog.AddPicture(Bundles.WorldScreens, PlanPicture, plan.Paint, asJpeg: true);
        catalog.AddTemplate(Bundles.WorldScreens, "prefab_ui_teleportpanel", () => Teleport(square.TeleportTargets, plan));
    }

    /// <summary>Nothing but the back button stops the pointer, or the map could not be dragged.</summary>
    private static string StripPicture(int strip) => $"{KnowledgePicture}_{strip}";

    /// <summary>
    /// The division is between whole numbers, so the map's width should be a multiple of the strip
    /// count: a width of 1000 would give strips of 333 and lose the last column.
    /// </summary>
    private static SKBitmap Cut(SKBitmap map, int strip)
    {
        var width = map.Width / KnowledgeStrips;
        return Picture.Of(map).Crop(new Rect(strip * width, 0, width, map.Height)).Pixels;
    }

    /// <summary>
    /// Lays a strip where Cut took it from: strip 2 starts two strip widths from the left edge, so
    /// the pieces meet without a gap.
    /// </summary>
    private static Node Strip(int strip)
    {
        const float Width = KnowledgeMap.Width / KnowledgeStrips;
        return Art($"strip{strip}", StripPicture(strip), Width, KnowledgeMap.Height).At(Alignment.Left, strip * Width, 0);
    }

    /// <summary>
    /// The backdrop is taken out of hit testing so that it does not catch the drag. The root has
    /// the map's full size, because the strips are placed from its left edge.
    /// </summary>
    private static Node Knowledge() => Page<KnowledgeView>(
        Backdrop().Having<Image>(dim => (dim.IsHitTarget, dim.Alpha) = (false, 0.85f)),
        new Node("root").Sized(KnowledgeMap.Width, KnowledgeMap.Height).With(Enumerable.Range(0, KnowledgeStrips).Select(Strip)),
        Ink.Pill(420, 72, Ink.Words("滚轮缩放 · 拖动查看", Style.Small)).At(Alignment.BottomRight, Theme.Margin, Theme.Margin),
        BackButton("backbtn"));

    /// <summary>
    /// A place's position in TravelMap.Places gives its scene number, slot 0 being scene 1, so that
    /// list must keep the order of the landmarks' numbers.
    /// </summary>
    private Node Travel() => Modal<PortalView>(Panel("古城游览图", TravelMap.Width + 160, 1060,
        Group(TravelMap.Width, TravelMap.Height,
            Framed("map", TravelPicture, TravelMap.Width, TravelMap.Height),
            Layer("position", TravelMap.Places.Select((at, slot) => Postcard(slot + 1, at)))).At(Alignment.Top, y: 90),
        Words("E 上一处　F 下一处　A 出发　B 关闭", Style.Note).At(Alignment.BottomLeft, 130, 72),
        Button("confirmbtn", "启程前往", width: 400, icon: Icon.Portal).At(Alignment.Bottom, y: 50),
        CloseButton()));

    /// <summary>
    /// Map points count from the top left with y downwards, while the card is placed from the
    /// centre with y upwards. Point (0, 0) thus becomes minus half the width and plus half the
    /// height. The name appears twice, since the highlight covers the plain one with its own
    /// ground.
    /// </summary>
    private Node Postcard(int scene, SKPoint at) => Card($"place{scene}", 444, 300,
            PlaceName(scene, Tone.Accent),
            Highlight("select").With(Block("ground", Skin[Tone.Bad], corner: 28).Filling(-6), PlaceName(scene, Tone.Bright)),
            Framed("picture", LandmarkPictures.PostcardOf(scene), 416, 208).At(Alignment.Top, y: 14),
            Pennant("current", Surface.PrimaryPill, Icon.Pin, "当前位置").At(Alignment.TopLeft, -14, -24),
            Pennant("target", Surface.Tablet, Icon.Flag, "目的地").At(Alignment.TopRight, -14, -24))
        .Clickable().At(Alignment.Center, at.X - TravelMap.Width / 2, TravelMap.Height / 2 - at.Y);

    private Node PlaceName(int scene, Tone tone) =>
        Words(Landmarks.Numbered(scene).Name, Style.Heading with { Tone = tone }).At(Alignment.Bottom, y: 12);

    /// <summary>
    /// The tablet surface is taken from the ink skin and the other from this class's own. A pennant
    /// starts hidden, so a new postcard shows neither.
    /// </summary>
    private Node Pennant(string name, Surface surface, Icon icon, string words) =>
        (surface == Surface.Tablet ? Ink : this).Sliced(name, surface).Sized(204, 56).Hidden()
        .With(Row(Ink.Glyph(icon, 34), Ink.Words(words, Style.Small)).Spaced(4));

    /// <summary>
    /// Mark n in the list and point n on the plan are the same target, as both are numbered from
    /// one list.
    /// </summary>
    private Node Teleport(IReadOnlyList<TeleportTarget> targets, SquarePlan plan)
    {
        const float ListWidth = 420, RowPitch = 84;
        // The 4 centres a column of nine: index 0 lies 336 above the middle, index 4 on it and
        // index 8 336 below. Another number of targets needs another middle index.
        var marks = targets.Select((target, index) =>
            QuietButton($"mark{index + 1}", $"{index + 1}  {target.Name}", 260, 60)
                .At(Alignment.Center, y: (4 - index) * RowPitch));
        var points = targets.Select((target, index) => Pin(index + 1, target.Name, plan.PlaceOf(target.Position)));
        return Modal<TeleportView>(Panel("广场传送", SquarePlan.Width + ListWidth + 190, 1060,
            Group(SquarePlan.Width, SquarePlan.Height,
                Framed("map", PlanPicture, SquarePlan.Width, SquarePlan.Height),
                Layer("point", points)).At(Alignment.TopLeft, 90, 96),
            Group("mark", ListWidth, targets.Count * RowPitch, marks).At(Alignment.TopRight, 76, 110),
            Button("confirmbtn", "传送", width: 320, icon: Icon.Portal).At(Alignment.BottomRight, 126, 84),
            CloseButton()));
    }

    /// <summary>
    /// The position is used as an offset from the plan's centre, which is what PlaceOf has to
    /// return. The halo and ring start hidden together in one layer, and the negative offset hangs
    /// the name tag below the disc.
    /// </summary>
    private Node Pin(int number, string name, Vector2 at) => Group($"point{number}", 54, 54,
            Layer("select", Halo(240), Sliced("ring", Surface.PrimaryPill).Filling(-10)).Hidden(),
            Sliced("disc", Surface.PrimaryPill).Filling(),
            Words($"{number}", Style.Small with { Font = Font.SansBold, Tone = Tone.Bright }),
            Ink.Pill("tag", 132, 40, Ink.Words(name, Style.Tiny with { Tone = Tone.Plain })).Solid().At(Alignment.Bottom, y: -42))
        .Clickable().At(Alignment.Center, at.X, at.Y);
}
