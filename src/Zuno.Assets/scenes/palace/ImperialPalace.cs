/*
 * Describes the palace as data (texts, standing places, camera views, weather) and builds its
 * scenery on request. BuildScenery makes one Site and hands it to a step for each part of the
 * grounds, from the forecourt to what lies beyond the walls, and Build then turns the whole into a
 * single node. Data and scenery share one set of coordinates, so a spot has to move along with the
 * part it stands on.
 */
using Zuno.Assets.Kit;
using Zuno.World;

namespace Zuno.Assets.Scenes.Palace;

/// <summary>
/// The palace. Its axis runs along +z from the gate, over the five bridges and up the white terrace to the great hall. The field
/// of column bases lies to the left of the terrace, and the cypress grove to its right.
/// </summary>
public sealed partial class ImperialPalace : Landmark
{
    /// <summary>
    /// Also the seed in BuildScenery, so a new number changes the site's random scatter as well.
    /// </summary>
    public override int Number => 6;

    public override string Name => "丹阙宫城";

    public override IReadOnlyList<(string Title, string Text)> IntroductionPages { get; } =
    [
        ("丹阙宫城", "红墙黄瓦，白玉为阶。一条御道贯穿南北，殿宇左右对称，这里曾是举行大典和殿试的地方。"),
        ("五龙桥", "金水河弯如一张弓，五座石桥并排跨过。正中一座最宽，从前只有天子才能走。"),
        ("承天殿", "大殿立在三层白石台基上，用的是等级最高的重檐庑殿顶。殿前的铜缸常年盛水，用来防火。"),
        ("柱础与古柏", "台基左边是旧殿留下的柱础，右边是几百岁的柏树林。若逢落雪，红墙映着白雪，最是好看。"),
    ];

    public override Spot Spawn { get; } = new(0, 0, -33);

    public override Spot Portal { get; } = new(-13, 0, -39, 65);

    public override Spot Introduction { get; } = new(8.6f, 0, -28.6f, 220);

    public override IReadOnlyList<TourPoint> Tour { get; } =
    [
        new("镇门石狮", "卷鬃怒目，脚踏绣球，一守便是几百年。", new(7.6f, 0, -26), new(new(5.2f, 2.2f, -32), new(3, 2.5f, -25), 10, 44)),
        new("五龙桥", "金水河弯如玉带，五座石桥并跨其上。", new(0, 0, -10), new(new(-22, 13, -35), new(-1, 0, -16), 14, 44)),
        new("承天殿", "重檐黄瓦，立于三层白玉台基之上。", new(0, Summit, 23), new(new(-12, 3.4f, -8), new(0, 9.5f, 32), 18.8f, 48)),
        new("柱础遗址", "殿宇已去，石础犹在，还看得出当年的开间。", new(-45, 0, 29), new(new(-52, 3.6f, 9), new(-36, 3, 34), 15)),
        new("古柏林", "岁寒，然后知松柏之后凋也。", new(45, 0, 24), new(new(44, 2, 10), new(45, 4.5f, 36), 11, 56)),
    ];

    /// <summary>
    /// The first post stands up on the terrace and so takes Summit as its height; the other two are
    /// at ground level, 0.
    /// </summary>
    public override IReadOnlyList<Spot> QuizPosts { get; } =
        [new(-4.5f, Summit, 24, 170), new(-6, 0, -29.5f, 130), new(11, 0, -3, 230)];

    public override IReadOnlyList<Spot> SpareSpots { get; } =
    [
        new(12, 0, -37, 300), new(-12, 0, -6, 130), new(-38, 0, -6, 90), new(38, 0, -6, 270), new(45, 0, 17, 180),
        new(-45, 0, 11, 180), new(15, Summit, 24, 230), new(0, 0, 58, 90),
    ];

    /// <summary>
    /// The last introduction page alludes to the snowy entry, so change the two together.
    /// </summary>
    public override IReadOnlyList<WeatherType> WeatherCycle { get; } =
        [WeatherType.WeatherType_SunnyDay, WeatherType.WeatherType_SnowyDay, WeatherType.WeatherType_SunnyDay];

    public override Viewpoint Postcard { get; } = new(new(0, 4.5f, -21), new(0, 9, 30), 10, 38);

    public override Node BuildScenery()
    {
        var site = new Site(seed: Number) { ChunkSize = 44 };
        Forecourt(site);
        Stream(site);
        GreatCourt(site);
        Terrace(site);
        GreatHall(site);
        Ruins(site);
        Grove(site);
        Enclosure(site);
        Beyond(site);
        return site.Build("scenery");
    }
}
