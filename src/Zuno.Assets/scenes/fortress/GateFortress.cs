/*
 * Describes the fortress to the game and assembles its scenery. The properties supply texts,
 * spots, tour and weather, while BuildScenery makes one Site, hands it to each building step in
 * turn and returns the finished node. Spots up on the walls take their y from Height, but their x
 * and z are plain numbers, so they need checking whenever a wall moves.
 */
using Zuno.Assets.Kit;
using Zuno.World;

namespace Zuno.Assets.Scenes.Fortress;

/// <summary>
/// The gate fortress. The road runs along +z over the moat, under the great tower and through two walled courts into the town,
/// from where a horse ramp on either side climbs back to the battlements.
/// </summary>
public sealed partial class GateFortress : Landmark
{
    /// <summary>
    /// Has to be unique, since Landmarks.Numbered expects a single match. It also seeds the scenery
    /// and numbers the tour's pictures, the first being (4 - 1) * 10 + 0 + 1 = 31.
    /// </summary>
    public override int Number => 4;

    public override string Name => "金秋雄关";

    public override IReadOnlyList<(string Title, string Text)> IntroductionPages { get; } =
    [
        ("金秋雄关", "一道护城河，三重青砖墙。这里是古城的南大门，六百年来迎送商旅，也挡住过千军万马。"),
        ("三重瓮城", "三道城门前后相望，中间围出两座瓮城。来敌闯过头一道门，前后闸门一落，便成了瓮中之鳖。"),
        ("跑马登城", "穿过三道门，左右各有一条宽阔的马道。当年将士策马直上城头，粮草火炮也由此运送。"),
        ("镇远楼", "城头的高楼名叫镇远楼。凭着垛口远望，护城河、满城屋瓦和一山秋色都在眼底。"),
    ];

    public override Spot Spawn { get; } = new(0, 0, -41);

    public override Spot Portal { get; } = new(13, 0, -46, 295);

    public override Spot Introduction { get; } = new(-8.5f, 0, -36.5f, 140);

    /// <summary>
    /// The order decides each stop's picture, 31 to 35 here; an eleventh stop would run into the
    /// next place's numbers.
    /// </summary>
    public override IReadOnlyList<TourPoint> Tour { get; } =
    [
        new("护城河桥", "一桥跨水，城楼的倒影铺满河面。", new(0, 0, -4), new(new(-27, 1.6f, -20.5f), new(0, 8, 2), 10, 58)),
        new("三重瓮城", "门中有门，城里套城，进得来便出不去。", new(0, 0, 25), new(new(-1, 1.8f, 16.5f), new(0.5f, 6, 36), 11, 62)),
        new("演武校场", "鼓声一响，弓马刀枪各显身手。", new(38, 0, 44), new(new(37, 2.6f, 54), new(38, 3, 30), 15, 50)),
        new("登城马道", "坡缓道宽，战马可以一口气跑上城头。", new(-27, Height, 12), new(new(-36, 4, 66), new(-20, 9, 25), 14)),
        new("镇远楼", "旌旗猎猎，火炮守着垛口，满城秋色尽收眼底。", new(20, Height, 5), new(new(27, 14, -17), new(0, 13.5f, 8), 18.7f, 44)),
    ];

    public override IReadOnlyList<Spot> QuizPosts { get; } =
        [new(6.5f, 0, -37, 225), new(-18, Height, 4, 90), new(-8, 0, 49, 120), new(9, 0, 68, 250)];

    public override IReadOnlyList<Spot> SpareSpots { get; } =
    [
        new(-15, 0, -29, 130), new(7, 0, -3.5f, 230), new(7, 0, 22, 250), new(-7, 0, 29, 130), new(7, 0, 52, 230),
        new(35, 0, 52, 30), new(-35, 0, 42, 0), new(8, Height, 36.5f, 270), new(21.5f, Height, 48, 180), new(-12, 0, 70, 100),
    ];

    public override IReadOnlyList<WeatherType> WeatherCycle { get; } =
    [
        WeatherType.WeatherType_SunnyDay, WeatherType.WeatherType_RainyDay, WeatherType.WeatherType_SunnyDay,
        WeatherType.WeatherType_SunnyDay,
    ];

    public override Viewpoint Postcard { get; } = new(new(7, 6, -36), new(0, 10.5f, 6), 10, 40);

    public override Node BuildScenery()
    {
        var site = new Site(seed: Number) { ChunkSize = 46 };
        Approach(site);
        Moat(site);
        GreatGate(site);
        InnerGates(site);
        site.BothSides(() => Flank(site));
        ArmouryCourt(site);
        MarketCourt(site);
        DrillGround(site);
        Camp(site);
        Town(site);
        // Withered changes only vertices with the Fields finish, so the rest of what Beyond adds
        // keeps its colours.
        site.Reworked(Withered, () => Beyond(site));
        return site.Build("scenery");
    }
}
