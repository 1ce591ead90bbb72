/*
 * Holds the 45 outfit goods that Wardrobe.Of returns for sex 0, after the trinkets shared by both
 * sexes. The entries run in five groups of nine: headwear, full-length dress, jackets, lower
 * garments and shoes, which is the order of the last five names in TabNames. Each entry goes
 * through Hat or Garment, which wrap a drawing style and its colours in a lambda and mark the
 * goods as an outfit. Building the list therefore paints nothing; a picture is drawn when its
 * Picture action is given a sheet.
 */
using Zuno.Assets.Pictures.Goods;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Tables;

public static partial class Wardrobe
{
    /// <summary>
    /// Position is identity here: Of numbers the trinkets and then these entries, so an insertion,
    /// removal or swap changes the ids after it and can push goods into a neighbouring tab. For
    /// example, the first gown is the tenth entry, so its id is nine above that of the first hat.
    /// To replace goods, edit the entry in place and keep nine to a group. The price is left at 0,
    /// which keeps these goods out of the shop. Each call builds new records with new lambdas, so
    /// wares from two calls never compare equal; match them by id.
    /// </summary>
    private static Ware[] Female() =>
    [
        Hat("采莲斗笠", "系着粉色丝带，遮得住一湖日光。", Headwear.BambooHat, Rose),
        Hat("轻纱帷帽", "薄纱垂肩，风过时才见笑颜。", Headwear.VeiledHat, Lilac),
        Hat("桃夭花环", "用三月的桃花编成。", Headwear.FlowerWreath, Rose),
        Hat("点翠凤冠", "金羽垂珠，留给最隆重的日子。", Headwear.PhoenixCrown, Azure),
        Hat("小虎头帽", "一针一线缝出的虎虎生气。", Headwear.TigerCap, Cinnabar),
        Hat("女学士巾", "戴上它，去书院听一堂课。", Headwear.ScholarCap, Violet),
        Hat("簪花纱帽", "谁说女子不能中状元？", Headwear.WingedCap, Crimson),
        Hat("芙蓉冠", "粉玉琢成的一朵莲花。", Headwear.Coronet, Blush),
        Hat("木兰盔", "红缨猎猎，万里赴戎机。", Headwear.Helmet, Cinnabar),

        Garment("桃花襦裙", "裙腰高束，落满桃花。", Garments.Gown, new(Rose, White, Weave.Blossoms)),
        Garment("碧荷襦裙", "像从荷塘深处走来。", Garments.Gown, new(Jade, Lamplight, Weave.Lotuses)),
        Garment("星河襦裙", "把七夕的星河穿在身上。", Garments.Gown, new(Indigo, Lamplight, Weave.Stars)),
        Garment("蝶舞襦裙", "转一个圈，惊起一群蝴蝶。", Garments.Gown, new(Lilac, Violet, Weave.Butterflies)),
        Garment("流云深衣", "广袖交领，端庄从容。", Garments.Robe, new(Cinnabar, Gold, Weave.Clouds)),
        Garment("月白深衣", "月光一样浅淡的蓝。", Garments.Robe, new(Mist, Azure, Weave.Waves)),
        Garment("杏黄深衣", "暖如秋日的银杏。", Garments.Robe, new(Amber, Crimson, Weave.Blossoms)),
        Garment("女史官袍", "掌管典籍的女官所穿。", Garments.CourtRobe, new(Violet, Gold, Weave.Lattice)),
        Garment("踏青骑装", "窄袖利落，正好策马看花。", Garments.CourtRobe, new(Leaf, White, Weave.Bamboo)),

        Garment("海棠短袄", "交领短袄，绣着海棠。", Garments.WrapJacket, new(Blush, Cinnabar, Weave.Blossoms)),
        Garment("青莲短袄", "清清爽爽的夏日颜色。", Garments.WrapJacket, new(Celadon, Pine, Weave.Lotuses)),
        Garment("鹅黄短袄", "像初春第一缕阳光。", Garments.WrapJacket, new(Lamplight, Flame, Weave.Butterflies)),
        Garment("新岁红袄", "立领盘扣，过年就穿它。", Garments.ButtonJacket, new(Cinnabar, Lamplight, Weave.Blossoms)),
        Garment("蓝印花衫", "水乡染坊里的蓝与白。", Garments.ButtonJacket, new(Indigo, White, Weave.Blossoms)),
        Garment("丁香小衫", "雨巷里的一抹淡紫。", Garments.ButtonJacket, new(Lilac, White, Weave.Clouds)),
        Garment("石榴半臂", "罩在衫外，明艳照人。", Garments.HalfSleeve, new(Flame, Lamplight, Weave.Lattice)),
        Garment("湖光半臂", "衣角漾着细细的水纹。", Garments.HalfSleeve, new(Azure, White, Weave.Waves)),
        Garment("竹影半臂", "竹叶疏疏，自带凉意。", Garments.HalfSleeve, new(Jade, Paper, Weave.Bamboo)),

        Garment("落樱百褶裙", "每一道褶里都藏着花瓣。", Garments.PleatedSkirt, new(Blush, Rose, Weave.Blossoms)),
        Garment("石榴红裙", "五月榴花一般的红。", Garments.PleatedSkirt, new(Cinnabar, Gold, Weave.Stars)),
        Garment("烟波罗裙", "行走时如水波荡漾。", Garments.PleatedSkirt, new(Celadon, Jade, Weave.Waves)),
        Garment("织金马面裙", "裙襕织金，华而不俗。", Garments.PanelSkirt, new(Crimson, Gold, Weave.Lattice)),
        Garment("云鹤马面裙", "白鹤绕着裙边飞。", Garments.PanelSkirt, new(Indigo, Gold, Weave.Cranes)),
        Garment("松绿马面裙", "沉静的绿，配什么都好。", Garments.PanelSkirt, new(Pine, Straw, Weave.Blossoms)),
        Garment("杏色灯笼裤", "宽松轻便，跑跳自如。", Garments.Trousers, new(Apricot, Cinnabar, Weave.Butterflies)),
        Garment("藕荷绸裤", "柔软的绸料，凉而不冰。", Garments.Trousers, new(Lilac, Violet, Weave.Lotuses)),
        Garment("素云绸裤", "白绸上浮着几朵云。", Garments.Trousers, new(Paper, Rose, Weave.Clouds)),

        Garment("桃花绣鞋", "鞋尖开着一朵桃花。", Garments.Slippers, new(Rose, White, Weave.Blossoms)),
        Garment("碧水绣鞋", "踏过石桥也不沾尘。", Garments.Slippers, new(Jade, Blush, Weave.Lotuses)),
        Garment("喜红绣鞋", "千层底，步步生喜。", Garments.Slippers, new(Cinnabar, Lamplight, Weave.Lattice)),
        Garment("紫霞云履", "鞋头翘起一朵紫云。", Garments.CloudShoes, new(Violet, Lilac, Weave.Stars)),
        Garment("凌波云履", "凌波微步，罗袜生尘。", Garments.CloudShoes, new(Mist, Azure, Weave.Waves)),
        Garment("金蝶云履", "金线绣的蝴蝶随步而飞。", Garments.CloudShoes, new(Amber, Cinnabar, Weave.Butterflies)),
        Garment("踏雪小靴", "白绒里子，寻梅不怕冷。", Garments.Boots, new(Paper, Cinnabar, Weave.Blossoms)),
        Garment("胭脂小靴", "配骑装最是神气。", Garments.Boots, new(Crimson, Gold, Weave.Clouds)),
        Garment("青黛小靴", "远山一样的黛色。", Garments.Boots, new(Indigo, Blush, Weave.Stars)),
    ];
}
