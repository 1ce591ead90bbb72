/*
 * Describes the garden to the rest of the program and assembles its scenery. The properties give
 * fixed data: texts, places to stand, tour views and weather. BuildScenery makes one Site, passes
 * it through the builders in turn and turns the result into a node. The places are plain
 * coordinates, so they must be moved by hand when the scenery under them moves.
 */
using Zuno.Assets.Kit;
using Zuno.World;

namespace Zuno.Assets.Scenes.Garden;

/// <summary>
/// The classical garden. A path runs round a lotus pond, whose pavilion is reached by two zigzag bridges. The rockery and the
/// hall are on the far shore, the covered walk to the right, and moon gates lead to the bamboo grove and the peony court.
/// </summary>
public sealed partial class LotusGarden : Landmark
{
    /// <summary>
    /// Also seeds the Site in BuildScenery, so another number changes the scattered sizes, tones
    /// and positions.
    /// </summary>
    public override int Number => 5;
    public override string Name => "藕香园";

    public override IReadOnlyList<(string Title, string Text)> IntroductionPages { get; } =
    [
        ("藕香园", "半亩方塘，一园清风。造园的人叠石为山、引水成池，把千里山水收进了一道粉墙里。"),
        ("荷风亭", "池心的亭子四面临水，夏日荷香满座。通往亭子的桥故意修得曲曲折折，好让人走一步，换一景。"),
        ("月洞门", "墙上的圆门像一轮满月，也像一个画框。左手的门后是竹林，身后的门里开着牡丹。"),
        ("长廊与假山", "下雨了就沿右岸的长廊慢慢走。对岸的假山可以登顶，从山亭回望，全园尽在眼底。"),
    ];

    /// <summary>
    /// Lies in the paved entrance court, which runs from z = -28 to -14.2.
    /// </summary>
    public override Spot Spawn { get; } = new(0, 0, -18.5f);
    /// <summary>
    /// Grounds builds the portal gate at this spot and the stele at Introduction, so changing
    /// either value moves the object too.
    /// </summary>
    public override Spot Portal { get; } = new(-13, 0, -23.5f, 50);
    public override Spot Introduction { get; } = new(6.6f, 0, -15.6f, 200);

    public override IReadOnlyList<TourPoint> Tour { get; } =
    [
        new("九曲桥", "一步一折，一折一景。", new(-15, 0, -2.5f), new(new(-9, 4.6f, -14.5f), new(-9, 0.6f, 1), 9.5f, 56)),
        new("荷风亭", "四面荷花三面柳，坐看鱼戏莲叶间。", new(0, 0.15f, 4), new(new(7, 1.5f, -10), new(0, 4, 4), 18.5f)),
        new("听雨长廊", "廊引人随，雨打芭蕉也不必撑伞。", new(34, 0.1f, -4), new(new(34.3f, 2, -20), new(33.6f, 2.6f, 10), 19.6f, 58)),
        new("叠翠山", "片石有致，咫尺之间见千岩万壑。", new(-27, HillHeight + 0.15f, 35), new(new(-10, 2.4f, 21), new(-26, 4.4f, 34), 10.5f, 44)),
        new("竹里月门", "门如满月，框住一片青青竹影。", new(-36, 0, -17), new(new(-21, 1.9f, -17.6f), new(-31, 2.6f, -17), 14)),
    ];

    /// <summary>
    /// The second post, at z = -35, lies outside NearWall, as does the spare spot at z = -34.
    /// </summary>
    public override IReadOnlyList<Spot> QuizPosts { get; } =
        [new(-4.8f, 0, -15.2f, 150), new(4, 0, -35, 330), new(-38.5f, 0, 1, 90), new(13, 0, 28.5f, 200)];

    public override IReadOnlyList<Spot> SpareSpots { get; } =
    [
        new(17, 0, -17, 300), new(28.5f, 0, 12, 260), new(-5, 0, 29, 170), new(-22, 0, -14, 80), new(3.6f, 0, 0.2f, 220),
        new(-4, 0, -34, 20), new(27, 0, 30, 220), new(-35, 0, 11, 120), new(28, 0, -10, 290),
    ];

    public override IReadOnlyList<WeatherType> WeatherCycle { get; } =
        [WeatherType.WeatherType_SunnyDay, WeatherType.WeatherType_RainyDay];

    public override Viewpoint Postcard { get; } = new(new(5, 2.6f, -14), new(-2, 3.4f, 6), 9.5f, 50);

    public override Node BuildScenery()
    {
        // The builders share this Site and its seed, so adding or reordering random draws in one
        // can change what later ones get.
        var site = new Site(seed: Number);
        Grounds(site);
        Pond(site);
        PondLife(site);
        LotusPavilion(site);
        Rockery(site);
        FarShore(site);
        RainWalk(site);
        BambooGrove(site);
        PeonyCourt(site);
        Beyond(site);
        // Comes last, once the builders have added their things.
        return site.Build("scenery");
    }
}
