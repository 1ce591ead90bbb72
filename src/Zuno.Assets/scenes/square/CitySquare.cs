using Zuno.Assets.Kit;
using Zuno.World;

namespace Zuno.Assets.Scenes.Square;

/// <summary>
/// The city square. From the entrance an avenue runs along +z, past the fountain, to the tower and its lift. The painting walls,
/// the café and the stage are on the left; the gallery, the jewel and the lantern walk on the right.
/// </summary>
public sealed partial class CitySquare : Landmark
{
    /// <summary>The shop fronts that bound the plaza: to either side, behind the entrance and beside the tower.</summary>
    private const float Side = 36, Near = -48, Far = 46;

    public override int Number => 1;
    public override string Name => "城市广场";

    public override IReadOnlyList<(string Title, string Text)> IntroductionPages { get; } =
    [
        ("城市广场", "出了老街，便是新城。高楼的窗灯与节日的花灯在这里连成一片，全城的人都爱来此相聚。"),
        ("揽星塔", "正前方顶着一盏大红灯笼的，是揽星塔。走到塔下，乘上观光电梯，片刻就能把整座广场收入眼底。"),
        ("画廊与画墙", "右手边是云上画廊，走近展架，画卷便会迎到你眼前。左手边的三面白墙，留给画师当众挥毫。"),
        ("随处可去", "广场很大，走累了就到茶座歇歇脚。花灯长廊入夜最美，别忘了在那里留一张影。"),
    ];

    public override Spot Spawn { get; } = new(0, 0, -36);
    public override Spot Portal { get; } = new(-12, 0, -41, 60);
    public override Spot Introduction { get; } = new(-7.4f, 0, -30.5f, 150);

    public override IReadOnlyList<TourPoint> Tour { get; } =
    [
        new("莲花喷泉", "一朵金蕊红莲，开在十二道水光中央。", new(11, 0, -22), new(new(5, 2.4f, -30), new(0, 3.4f, -17), 18.7f)),
        new("云上画廊", "白云似的长棚下，六幅山河次第展开。", new(24, 0, -8), new(new(22, 2.2f, -41), new(29, 2.6f, -25), 15)),
        new("花灯长廊", "一环套着一环，像走进了十轮满月。", new(24, 0, 20), new(new(23.4f, 1.8f, 2.5f), new(24.4f, 2.6f, 20), 20.5f, 56)),
        new("揽星塔", "塔顶高悬一盏灯，十里之外也望得见。", new(-5, 0, 35), new(new(-1.5f, 7.5f, -6), new(0, 21, 56), 19.3f, 50)),
        new("星光舞台", "灯一亮，人人都可以上台跳一支舞。", new(-19, 0, 30), new(new(-15, 2.2f, 29), new(-30, 3.2f, 31), 21)),
    ];

    public override IReadOnlyList<Spot> QuizPosts { get; } = [new(-11, 0, -14, 130), new(17, 0, -4, 220), new(7, 0, 37, 210)];

    public override IReadOnlyList<Spot> SpareSpots { get; } =
    [
        new(-22, 0, -36, 70), new(-16, 0, 9, 120), new(-18, 0, 39, 140), new(3, 0, 12, 230), new(17, 0, 36, 230),
        new(15, 0, -38, 290),
    ];

    public override IReadOnlyList<WeatherType> WeatherCycle { get; } =
    [
        WeatherType.WeatherType_SunnyDay, WeatherType.WeatherType_SunnyDay, WeatherType.WeatherType_SunnyDay,
        WeatherType.WeatherType_RainyDay,
    ];

    public override Viewpoint Postcard { get; } = new(new(-3, 3, -32), new(0, 16, 56), 18.9f, 48);

    /// <summary>In the order of the teleport map's marks.</summary>
    public IReadOnlyList<TeleportTarget> TeleportTargets { get; } =
    [
        new("广场入口", new(0, 0, -38)),
        new("莲花喷泉", new(0, 0, -6)),
        new("涂鸦画墙", new(-24, 0, -26)),
        new("云上画廊", new(24, 0, -33)),
        new("珍宝展台", new(19.5f, 0, -18)),
        new("露天茶座", new(-25, 0, 4)),
        new("星光舞台", new(-22, 0, 26)),
        new("花灯长廊", new(24, 0, 7.5f)),
        new("观光电梯", new(0, 0, 39)),
    ];

    public override Node BuildScenery()
    {
        var site = new Site(seed: Number);
        Plaza(site);
        Entrance(site);
        Fountain(site);
        Avenue(site);
        PaintingCourt(site);
        Gallery(site);
        Cafe(site);
        Stage(site);
        LanternWalk(site);
        Tower(site);
        Shops(site);
        ScreenHousings(site);
        Skyline(site);
        return site.Build("scenery");
    }
}
