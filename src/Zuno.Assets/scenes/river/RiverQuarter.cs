using Zuno.Assets.Kit;
using Zuno.World;

namespace Zuno.Assets.Scenes.River;

/// <summary>
/// The river quarter, where every player starts. The river runs along +z from the terrace, under the arched bridge and the
/// magpie bridge, into a lake. The temple and the blessing tree are on its left bank, the market and the tea garden on its right.
/// </summary>
public sealed partial class RiverQuarter : Landmark
{
    public override int Number => 3;
    public override string Name => "河畔灯市";

    public override IReadOnlyList<(string Title, string Text)> IntroductionPages { get; } =
    [
        ("河畔灯市", "一水穿城，两岸人家。每到黄昏，千盏灯笼次第亮起，桨声灯影里，便是这座古城最热闹的时候。"),
        ("映月桥", "正前方的石拱桥名叫映月桥。桥洞与倒影合成一轮满月，过桥向左是文庙，向右是灯市长街。"),
        ("祈福与鹊桥", "沿河走到尽头，有一株挂满红绸的祈福树，可以求一支签。旁边的鹊桥上，牛郎和织女正等着相会。"),
        ("画舫夜游", "走累了就乘画舫游河吧。路上遇见出题的街坊，不妨停下答上几题，长些学问。"),
    ];

    public override Spot Spawn { get; } = new(0, 0, -31);
    public override Spot Portal { get; } = new(-12, 0, -36, 60);
    public override Spot Introduction { get; } = new(-6.3f, 0, -27.4f, 160);

    public override IReadOnlyList<TourPoint> Tour { get; } =
    [
        new("映月桥", "桥洞与倒影相合，恰似一轮满月。", new(0, 4, BridgeZ), new(new(-2, 1.6f, -23), new(0.6f, 2.8f, BridgeZ), 18.6f, 42)),
        new("文庙牌坊", "三间四柱，斗拱层叠，是读书人心中的门第。", new(-30, 0, BridgeZ), new(new(-12.5f, 2.6f, 2), new(-23, 4.4f, 2), 10, 56)),
        new("祈福树", "百年古树系满红绸，一条红绸便是一个心愿。", new(-23, 0, 52), new(new(-15, 2, 53), new(-30, 5.2f, 53), 10.5f)),
        new("鹊桥", "金风玉露一相逢，便胜却人间无数。", new(12.5f, 0, MagpieZ), new(new(3, 1.4f, 36), new(0, 3.6f, MagpieZ), 21)),
        new("灯市长街", "花灯如昼，叫卖声声，一条街逛不到头。", new(30, 0, BridgeZ), new(new(17, 2.2f, 1), new(48, 3.6f, 2.4f), 19.4f)),
    ];

    public override IReadOnlyList<Spot> QuizPosts { get; } =
        [new(5.6f, 0, -28.4f, 215), new(17.8f, 0, 20, 270), new(14.8f, 0, -12.8f, 110), new(-36, 0, -3, 60), new(42, 0, 5, 250)];

    public override IReadOnlyList<Spot> SpareSpots { get; } =
    [
        new(11, 0, -34, 300), new(-16, 0, -14, 100), new(-17.8f, 0, 24, 90), new(-34, 0, 8, 120), new(-21, 0, 58, 150),
        new(22, 0, 51, 250), new(34, 0, 1, 280), new(17.8f, 0, 36, 270), new(-11, 0, 47, 220), new(11, 0, -4, 150),
    ];

    public override IReadOnlyList<WeatherType> WeatherCycle { get; } =
        [WeatherType.WeatherType_SunnyDay, WeatherType.WeatherType_RainyDay, WeatherType.WeatherType_SunnyDay];

    public override Viewpoint Postcard { get; } = new(new(-4, 3.2f, -26), new(1, 4.5f, BridgeZ), 18.6f, 46);

    /// <summary>The foot of the blessing tree's trunk.</summary>
    public Vector3 BlessingTree { get; } = new(-30, 0, 53);

    /// <summary>How near the trunk the blessing is offered: a few steps beyond the tree's bed.</summary>
    public float BlessingReach => 7.5f;

    /// <summary>The crown of the magpie bridge's deck, which is four metres wide.</summary>
    public Vector3 MagpieBridge { get; } = new(0, MagpieRise, MagpieZ);

    public Spot Cowherd { get; } = new(-1.1f, MagpieRise, MagpieZ + 1.1f, 125);
    public Spot WeaverGirl { get; } = new(1.1f, MagpieRise, MagpieZ + 1.1f, 235);

    public override Node BuildScenery()
    {
        var site = new Site(seed: Number) { ChunkSize = 42 };
        River(site);
        Terrace(site);
        Quays(site);
        MoonBridge(site);
        Temple(site);
        Market(site);
        BlessingGarden(site);
        TeaGarden(site);
        Magpies(site);
        Beyond(site);
        return site.Build("scenery");
    }
}
