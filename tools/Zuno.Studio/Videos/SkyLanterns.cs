using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Studio.Videos.Motion;

namespace Zuno.Studio.Videos;

/// <summary>The painted films' drifting lights.</summary>
internal static class SkyLanterns
{
    /// <summary>Lanterns that each appear, climb by <paramref name="rise"/> and dwindle away once in a turn.</summary>
    public static void RisingLanterns(this Sheet sheet, int count, float turn, float from, float rise)
    {
        for (var index = 0; index < count; index++)
        {
            var life = Wrap(turn + sheet.Between(0, 1));
            var x = sheet.Width * (index + 0.5f) / count + 6 * Wave(life);
            var y = from * sheet.Between(0.4f, 1) - rise * life;
            var size = sheet.Height * sheet.Between(0.025f, 0.06f) * Ease(life, 0, 0.2f) * Ease(life, 1, 0.6f);
            sheet.SkyLantern(x, y, size);
        }
    }
}
