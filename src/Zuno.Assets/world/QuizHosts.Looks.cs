/*
 * Dresses the quiz hosts: Looks maps a host's name to the avatar parts it wears, and FigureOf
 * turns that entry, with the sex from the host's own record, into a figure. Standing calls
 * FigureOf once for each host it places.
 */
using Zuno.Assets.Avatars;
using Zuno.Assets.Tables.Quiz;
using Zuno.World;

namespace Zuno.Assets.World;

internal static partial class QuizHosts
{
    /// <summary>
    /// Stands for a slot that is deliberately empty, which differs from leaving the slot out and so
    /// keeping the default of PlayerAvatar. In Looks, each entry without a suit names both an upper
    /// and a lower part, and the entries that keep a suit name neither.
    /// </summary>
    private const int None = AvatarSlot.Nothing;

    /// <summary>Each is dressed for the trade in its name.</summary>
    private static readonly Dictionary<string, PlayerAvatar> Looks = new()
    {
        ["提灯阿棠"] = new() { hair = 2, hat = 2, suit = None, upper = 1, lower = 1, hcolor = 1 },
        ["茶坊周掌柜"] = new() { suit = None, upper = 1, lower = 1, beard = 1, eyebrow = 4 },
        ["船娘小荷"] = new() { hair = 2, hat = 1, suit = 1, pupil = 1 },
        ["书生柳言"] = new() { hair = 3, hat = 5, shoes = 1 },
        ["歌者云裳"] = new() { hair = 1, suit = 2, shoes = 1, lipstick = 1, eyebrow = 2 },
        ["园丁石伯"] = new() { hat = 1, suit = None, upper = 2, lower = 0, hcolor = 8, beard = 2, eyebrow = 4 },
        ["花匠采薇"] = new() { hair = 3, hat = 2, suit = None, upper = 2, lower = 2, hcolor = 2 },
        ["琴师听泉"] = new() { hair = 1, suit = 1, shoes = 1, hcolor = 6, eyebrow = 5 },
        ["画师墨卿"] = new() { hair = 3, hat = 7, suit = 1, shoes = 1, beard = 3 },
        ["舵手海生"] = new() { hair = 1, suit = None, upper = 0, lower = 3, eyebrow = 3, beard = 4 },
        ["通事明珠"] = new() { hair = 3, hat = 7, suit = 4, hcolor = 4, lipstick = 3 },
        ["船匠鲁师傅"] = new() { hat = 1, suit = None, upper = 0, lower = 0, beard = 5, eyebrow = 1 },
        ["织帆巧娘"] = new() { hair = 2, suit = None, upper = 0, lower = 2, hcolor = 1 },
        ["守将岳川"] = new() { hat = 8, suit = None, upper = 1, lower = 2, shoes = 2, beard = 4, eyebrow = 3 },
        ["旗手红缨"] = new() { hair = 2, hat = 8, suit = 3, shoes = 2, eyebrow = 3, lipstick = 1 },
        ["说书人老谈"] = new() { hat = 5, suit = 1, hcolor = 8, beard = 3, eyebrow = 4 },
        ["驿使飞燕"] = new() { suit = 3, shoes = 2, hcolor = 4, eyebrow = 1 },
        ["讲解员知夏"] = new() { hair = 3, suit = 4, hcolor = 1, lipstick = 2 },
        ["书店方先生"] = new() { hair = 2, suit = 4, beard = 1, eyebrow = 1 },
        ["篆刻师青禾"] = new() { hair = 2, suit = None, upper = 3, lower = 3, shoes = 3, hcolor = 7 },
        ["主考文大人"] = new() { hat = 6, suit = 2, shoes = 2, beard = 3, eyebrow = 5 },
        ["女史兰台"] = new() { hair = 3, hat = 6, suit = 2, shoes = 1, lipstick = 3 },
        ["翰林沈学士"] = new() { hair = 3, hat = 5, suit = 1, shoes = 2, beard = 2 },
    };

    /// <summary>
    /// The name is the key, so a host renamed or added in the quiz book needs the same name in
    /// Looks; a missing one throws KeyNotFoundException while the scene is being built.
    /// </summary>
    private static Node FigureOf(QuizHost host) => Townsfolk.Figure(host.Sex, Looks[host.Name]);
}
