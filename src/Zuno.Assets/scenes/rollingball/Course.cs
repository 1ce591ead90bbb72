namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>The lantern road, from the market to the moon.</summary>
/// <remarks>
/// A map reads from left to right, with the left lane on top; <see cref="Mark"/> is its key. What has dropped or risen stays so
/// in later runs, and what moves may be met at any point of its swing, so the diamonds mark a line that needs no luck: it has a
/// lane's room to spare and never rests on a tile that gives way. The room for changing sides shrinks from thirteen rows to four.
/// </remarks>
internal static class Course
{
    public static IReadOnlyList<Stretch> Stretches { get; } =
    [
        // Pillars, far apart.
        new("market", Sights.LanternMarket, Color.Hex(0xF4E6D2),
            "=================================*====",
            "=================================*====",
            "===================I=============I====",
            "===================*=============I====",
            "===================*=============I===="),

        // Trees, and then the first holes.
        new("orchard", Sights.PeachOrchard, Color.Hex(0xF6E2E6),
            "=====T=========*========.....=========",
            "=====T=========*========.....========*",
            "===============T======================",
            "=====*=========T============*======...",
            "===============T===================..."),

        // Springboards: one that cannot be missed, and two that can.
        new("lotus", Sights.LotusSky, Color.Hex(0xD2ECE0),
            "=====^...======......======......=====",
            "=====^...========^...======......=====",
            "=====^...========^...========^...=====",
            "=====^...========^...========^...==*==",
            "=====^...======......========^...====="),

        // Bombs, and planks that bear the ball only once.
        new("fair", Sights.FireworkFair, Color.Hex(0xF2E4C4),
            "======*========B====~~~~~~==========*=",
            "======*========B====~~~~~~==========*=",
            "======B========B====~~~~~~======~~~~~=",
            "======B========*=========*======~~~~~=",
            "======B========*=========*======~~~~~="),

        // Falling bells, and cracked tiles that bear nothing.
        new("temple", Sights.BellTemple, Color.Hex(0xD4DCEE),
            "=====V=======*=======xxxx=========*===",
            "=====V=======*=======xxxx=========*===",
            "=============V=======xxxx======xxxx===",
            "=====*=======V==========*======xxxx===",
            "=============V==========*======xxxx==="),

        // Rolling drums, and then mallets.
        new("drums", Sights.DrumTowers, Color.Hex(0xEEDCC8),
            "====O=======*=======M======*======M===",
            "====O=======*=======M======*======M===",
            "====O=======O=======M======M======M===",
            "====*=======O=======*======M======*===",
            "====*=======O=======*======M======*==="),

        // Cannon, which fire down the red lanes, and towers.
        new("fortress", Sights.CloudFortress, Color.Hex(0xD0D0DA),
            "===!!!!!!!!!!!C=================*=====",
            "===!!!!!!!!!!!C========*========*=====",
            "================================W=====",
            "==============*======!!!!!!!!!!!C=====",
            "=====================!!!!!!!!!!!C====="),

        // Ferries that dart into gaps, and rafts that never rest.
        new("harbour", Sights.SkyHarbour, Color.Hex(0xCFE4F0),
            "===....======....=======...=====....==",
            "===PPPP======....=======SSS=====SSSS==",
            "===PPPP*=====NNNN=======SSS*====SSSS*=",
            "===PPPP======NNNN*======SSS=====SSSS==",
            "===....======NNNN=======...=====....=="),

        // Bridges that fly together, and hammers that go round.
        new("magpies", Sights.MagpieCrossing, Color.Hex(0xE0D8F4),
            "===........======H=====*====.......===",
            "===gggggggg======H=====*====ggggggg*==",
            "===gggggggg*=====H=====H====ggggggg*==",
            "===gggggggg======*=====H====.......===",
            "===........======*=====H====.......==="),

        // Everything at once: leaps from board to board, a drum on a plank, bombs among holes.
        new("dragon", Sights.DragonDance, Color.Hex(0xF4E0C0),
            "=................=====~Q~~=====*=====V",
            "===^.........^...=====~Q~~=====*=====V",
            "===^....^....^...=*===~Q~~=====B=====*",
            "===^....^....^...========*=====B=====*",
            "=.......^........========*===........."),

        // A last slalom, the keeper of the gate, and the moon.
        new("palace", Sights.MoonPalace, Color.Hex(0xF0F0FA),
            "=====*====xxx====I====W====E==========",
            "=====*====xxx====*====W====E==========",
            "=====M====xxx====*====*====E=====R====",
            "=====M======*====I====*====E==========",
            "....=M======*====I====W====E=========="),
    ];

    public static float Length => Stretches.Count * Stretch.Length;
}
