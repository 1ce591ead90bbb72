/*
 * Holds the daily missions as finished rows, which StaticDatabase.Write puts into a table of their
 * own in the order given here.
 */
using Zuno.Data;

namespace Zuno.Assets.Tables;

/// <summary>The nine daily missions. The mission tracker knows them by id, so their order is fixed.</summary>
public static class Missions
{
    /// <summary>
    /// Ids are written by hand, not counted as in Catalogue, so a new row needs an unused one.
    /// Missions 5 to 8 share one running total: 120 minutes online meets all four, worth 150 points
    /// together.
    /// </summary>
    public static IReadOnlyList<StMission> All { get; } =
    [
        new() { id = 1, title = "午间小憩", description = "在12:00至12:10之间在线", point = 30 },
        new() { id = 2, title = "夜游灯河", description = "在22:00至22:10之间在线", point = 30 },
        new() { id = 3, title = "以礼会友", description = "向一位玩家发出好友申请", point = 20 },
        new() { id = 4, title = "焕然一新", description = "更换并保存一次形象", point = 20 },
        new() { id = 5, title = "信步闲游", description = "今日累计在线30分钟", point = 20 },
        new() { id = 6, title = "渐入佳境", description = "今日累计在线60分钟", point = 30 },
        new() { id = 7, title = "流连忘返", description = "今日累计在线90分钟", point = 40 },
        new() { id = 8, title = "乐在其中", description = "今日累计在线120分钟", point = 60 },
        new() { id = 9, title = "相谈甚欢", description = "开启语音聊天，聊完后关闭", point = 20 },
    ];
}
