namespace Zuno.Server.Roles;

/// <summary>The words that clients mask in chat and that no role may have in its name.</summary>
internal static class SensitiveWords
{
    public static IReadOnlyList<string> All { get; } =
    [
        "傻逼", "傻瓜", "笨蛋", "混蛋", "王八蛋", "白痴", "脑残", "废物", "贱人", "畜生", "他妈的", "去死", "滚蛋",
        "赌博", "博彩", "诈骗", "洗钱", "传销", "毒品", "色情", "裸聊", "外挂", "代练", "代充", "盗号", "刷单",
    ];
}
