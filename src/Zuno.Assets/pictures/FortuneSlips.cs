/*
 * Holds the texts and scenes of the fortune slips in one table and paints a slip from its row.
 * Paint looks the row up by index, lays down a red border and a paper ground, and then places the
 * number, the scene, the title, the verse, the grade and the advice at fixed positions. Because
 * later drawing covers earlier drawing, the grounds have to come before the words.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures;

/// <summary>The sixteen slips of the fortune draw.</summary>
public static class FortuneSlips
{
    /// <summary>
    /// The position in this array is the index that Paint takes, so moving a row changes which slip
    /// an index shows. A verse is four groups parted by single spaces, and Paint makes one column
    /// of each group.
    /// </summary>
    private static readonly Fortune[] Fortunes =
    [
        new("一", "上上", "鱼跃龙门", "久在深潭里 今朝浪正高 纵身只一跃 云外见新桥", "宜放手一试", Vignettes.LeapingCarp),
        new("二", "上吉", "一帆风顺", "潮平风又起 万里挂云帆 莫问前程远 青山在眼前", "宜启程远行", Vignettes.FullSail),
        new("三", "上上", "花好月圆", "花开春正好 月到夜深圆 心上牵念事 今宵得两全", "宜与家人团聚", Vignettes.MoonAndFlowers),
        new("四", "大吉", "喜上眉梢", "晨起推窗看 梅梢鹊正啼 远方来好信 已过小桥西", "宜静候佳音", Vignettes.MagpieOnPlum),
        new("五", "上吉", "松鹤延年", "青松不知岁 白鹤自悠然 三餐皆有味 一觉到晴天", "宜早睡早起", Vignettes.CraneAndPine),
        new("六", "中吉", "竹报平安", "新竹过墙头 清风送晚秋 家书无别语 安好不须愁", "宜问候长辈", Vignettes.BambooGrove),
        new("七", "大吉", "并蒂同心", "一水生双蕊 同开向晓风 不言心已会 何处不相逢", "宜表明心意", Vignettes.TwinLotus),
        new("八", "上上", "蟾宫折桂", "十载窗前月 今宵分外明 桂枝伸手得 玉兔也相迎", "宜读书应考", Vignettes.MoonRabbit),
        new("九", "中吉", "柳暗花明", "水曲疑难渡 轻舟且慢行 转过垂柳岸 花里有人声", "宜换条思路", Vignettes.WillowVillage),
        new("十", "上吉", "佳偶天成", "春水暖融融 双禽西复东 同行不觉远 风雨也从容", "宜结伴同游", Vignettes.PairOfDucks),
        new("十一", "大吉", "步步登高", "一层一重景 一步一分功 待到凭栏处 千山夕照红", "宜脚踏实地", Vignettes.HighTower),
        new("十二", "小吉", "空谷幽兰", "深谷无人到 幽兰自在开 但将香守住 彩蝶自飞来", "宜沉心修习", Vignettes.ValleyOrchid),
        new("十三", "上吉", "灯火可亲", "千灯浮夜水 笑语满长街 转角逢知己 春风入我怀", "宜结识新友", Vignettes.LanternNight),
        new("十四", "大吉", "硕果盈枝", "昔日勤浇灌 如今果满枝 分甘与邻里 正是好年时", "宜分享所得", Vignettes.PeachHarvest),
        new("十五", "小吉", "东篱晚香", "不与春争早 秋来自有香 从容行己路 好景在重阳", "宜从容等待", Vignettes.AutumnFence),
        new("十六", "中吉", "青云直上", "东风今有信 纸燕上晴空 一线轻轻握 高低在手中", "宜把握时机", Vignettes.SpringKite),
    ];

    public static int Count => Fortunes.Length;

    /// <summary>The slip with index 0 to 15.</summary>
    public static SKBitmap Paint(int index) => Sheet.Paint(400, 620, scale: 1.6f, paint: sheet =>
    {
        var fortune = Fortunes[index];
        sheet.Draw(Box(2, 2, 396, 616, 18), Down(Cinnabar, Crimson));
        sheet.Window(Box(12, 12, 376, 596, 10), 376, paper =>
        {
            paper.Sky(White, Paper, Paper.Mix(Straw, 0.3f));
            paper.Flecks();
            paper.Frame(6, Gold);
        });
        sheet.Text($"第{fortune.Number}签", 200, 52, 26, Crimson);
        sheet.Cloud(108, 54, 0.26f, Gold, flip: true);
        sheet.Cloud(292, 54, 0.26f, Gold);

        var opening = Box(36, 80, 328, 246, 26);
        // The opening of 328 by 246 has the same 4:3 shape as 400 by 300, the size for which the
        // scenes are drawn. The gold stroke follows so that it covers the picture's edge.
        sheet.Window(opening, 400, fortune.Scene);
        sheet.Stroke(opening, Gold, 3.4f);

        sheet.Draw(Box(298, 342, 60, 194, 8), Down(Cinnabar, Crimson), 1);
        sheet.Stroke(Box(302, 346, 52, 186, 5), Gold, 1);
        sheet.Column(fortune.Title, 328, 374, 38, TextOnInk);
        foreach (var (line, words) in fortune.Verse.Split(' ').Index())
        {
            float x = 262 - line * 48;
            sheet.Column(words, x, 366, 32, TextOnPaper, Lettering.Serif);
            sheet.Stroke(Line(x - 24, 348, x - 24, 532), Cinnabar.Faded(0.3f), 0.8f);
        }

        sheet.Seal(fortune.Grade, 60, 482, 28);
        sheet.Text(fortune.Advice, 200, 567, 25, Crimson);
    });

    private sealed record Fortune(string Number, string Grade, string Title, string Verse, string Advice, Action<Sheet> Scene);
}
