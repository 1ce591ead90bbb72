using Zuno.Assets.Kit;
using Zuno.World;

namespace Zuno.Assets.Scenes.Shipyard;

/// <summary>
/// The treasure-ship yard. Quays run round three sides of a basin, and the great ship lies across its mouth, with a gangway
/// to either quay and the open sea beyond. The slipway and the timber are on the left; the cargo and the mole on the right.
/// </summary>
public sealed partial class TreasureYard : Landmark
{
    public override int Number => 2;
    public override string Name => "宝船船厂";

    public override IReadOnlyList<(string Title, string Text)> IntroductionPages { get; } =
    [
        ("宝船船厂", "斧凿声声，桐油飘香。远航的宝船就在这里铺下龙骨，立起桅杆，再乘着季风驶向大洋。"),
        ("登上宝船", "眼前这艘大船七桅齐张，正待启航。两边的栈桥都搭着跳板，可以走上甲板，一直登到艉楼。"),
        ("船台与货栈", "左岸的船台上，新船才搭起一副骨架。右岸堆着丝绸、茶叶和瓷器，都是要带去远方的礼物。"),
        ("长堤灯塔", "沿着右岸的长堤走到尽头，便是望海塔。入夜以后，塔上的灯火会为归来的船队引路。"),
    ];

    public override Spot Spawn { get; } = new(0, 0, -31);
    public override Spot Portal { get; } = new(-12, 0, -38, 60);
    public override Spot Introduction { get; } = new(-7.6f, 0, -28.6f, 155);

    public override IReadOnlyList<TourPoint> Tour { get; } =
    [
        new("船台龙骨", "先立龙骨，再安隔舱，一条大船由此长成。", new(-28, 0, -20), new(new(-26.5f, 3, -29), new(-36, 4, -13), 10)),
        new("宝船甲板", "竹篾撑起硬帆，八面来风都能行船。", new(-4, DeckLevel, 20), new(new(-28, 6, -8), new(-5, 13, 24), 10.5f, 52)),
        new("望海塔", "一点塔灯，照着万里归帆。", new(45, 0, 36), new(new(43.5f, 2.6f, 23), new(46, 8, 46), 18.7f, 54)),
        new("四爪铁锚", "千锤百炼的铁锚，是风浪里的定心石。", new(28, 0, -31), new(new(25, 1.8f, -29), new(35, 3, -35), 15)),
    ];

    public override IReadOnlyList<Spot> QuizPosts { get; } =
        [new(2.8f, 0, -28.2f, 215), new(-27, 0, -2, 140), new(6, DeckLevel, 27, 200), new(32, 0, -4, 220)];

    public override IReadOnlyList<Spot> SpareSpots { get; } =
    [
        new(-26, 0, -33, 60), new(-45.5f, 0, -12, 150), new(-18, 0, 6.4f, 180), new(-8, DeckLevel, 27, 160),
        new(24, WaterLevel + Poop, 27, 250), new(46.4f, 0, 22, 200), new(37, 0, -21, 260), new(14, 0, -36, 310),
    ];

    public override IReadOnlyList<WeatherType> WeatherCycle { get; } =
        [WeatherType.WeatherType_SunnyDay, WeatherType.WeatherType_RainyDay, WeatherType.WeatherType_SunnyDay];

    public override Viewpoint Postcard { get; } = new(new(-8, 2.6f, -20), new(1, 12, 24), 17.8f, 48);

    public override Node BuildScenery()
    {
        var site = new Site(seed: Number) { AlwaysReflectedArea = 11 };
        Basin(site);
        Forecourt(site);
        TreasureShip(site);
        Slipway(site);
        TimberYard(site);
        CargoQuay(site);
        AnchorCourt(site);
        Mole(site);
        Sea(site);
        Hinterland(site);
        return site.Build("scenery");
    }
}
