/*
 * Holds the 45 outfit goods that Wardrobe.Of returns for sex 1, in the same five groups of nine as
 * the female list. Both lists follow the same trinkets and start from the same first id, so the
 * tenth entry here, a robe, has the same id as the tenth entry there, a gown. An id therefore
 * identifies outfit goods only together with the sex, and TableContent keeps the two apart by
 * using a different row type for each. As there, the entries hold deferred drawing actions, not
 * finished pictures.
 */
using Zuno.Assets.Pictures.Goods;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Tables;

public static partial class Wardrobe
{
    /// <summary>
    /// The group of nine is what counts, not the number of goods per style: full-length dress is
    /// four robes and five court robes, and the lower garments are four trousers, two pleated
    /// skirts and three panel skirts. The first trousers are entry 28, after three full groups, and
    /// must stay there to open the fifth outfit tab, counting the trinkets' tab as the first. In a
    /// garment's fabric the order of the two colours matters, since both have the same type and
    /// swapping them still compiles. A hat takes a single colour and no weave.
    /// </summary>
    private static Ware[] Male() =>
    [
        Hat("渔翁斗笠", "一蓑烟雨任平生。", Headwear.BambooHat, Pine),
        Hat("侠客帷帽", "行走江湖，不留姓名。", Headwear.VeiledHat, RoofSlate),
        Hat("杏林花环", "春游归来，杏花满头。", Headwear.FlowerWreath, Apricot),
        Hat("金羽华冠", "灯会巡游时戴的华冠。", Headwear.PhoenixCrown, Jade),
        Hat("金虎头帽", "额上一个王字，威风凛凛。", Headwear.TigerCap, Amber),
        Hat("书生方巾", "方方正正，正如读书人。", Headwear.ScholarCap, Indigo),
        Hat("状元纱帽", "帽插宫花，春风得意。", Headwear.WingedCap, RoofSlate),
        Hat("青玉束冠", "一簪一冠，君子如玉。", Headwear.Coronet, Jade),
        Hat("将军盔", "守过雄关的银盔。", Headwear.Helmet, Indigo),

        Garment("青衿长衫", "青青子衿，悠悠我心。", Garments.Robe, new(Azure, White, Weave.Bamboo)),
        Garment("云鹤道袍", "宽袍大袖，闲云野鹤。", Garments.Robe, new(RoofSlate, Mist, Weave.Cranes)),
        Garment("墨竹直裰", "素白的底子上写几笔墨竹。", Garments.Robe, new(Paper, Pine, Weave.Bamboo)),
        Garment("星河长袍", "衣上缀着牵牛与织女。", Garments.Robe, new(Night, Lamplight, Weave.Stars)),
        Garment("状元红袍", "金榜题名那天穿的红袍。", Garments.CourtRobe, new(Cinnabar, Gold, Weave.Clouds)),
        Garment("沧海官袍", "下摆翻涌着海水纹。", Garments.CourtRobe, new(Indigo, Gold, Weave.Waves)),
        Garment("松绿圆领袍", "日常出行的体面衣裳。", Garments.CourtRobe, new(Pine, Straw, Weave.Lattice)),
        Garment("紫绶圆领袍", "紫衣金带，气度不凡。", Garments.CourtRobe, new(Violet, Gold, Weave.Cranes)),
        Garment("秋猎骑装", "赭色窄袖，便于挽弓。", Garments.CourtRobe, new(Bronze, Soot, Weave.Lattice)),

        Garment("靛蓝短褐", "耐穿的交领短衣。", Garments.WrapJacket, new(Indigo, Paper, Weave.Lattice)),
        Garment("竹青短衫", "晨起练剑时穿正好。", Garments.WrapJacket, new(Leaf, Pine, Weave.Bamboo)),
        Garment("浪花短衫", "船工们最爱的样式。", Garments.WrapJacket, new(Mist, Indigo, Weave.Waves)),
        Garment("团福褂", "对襟盘扣，喜气洋洋。", Garments.ButtonJacket, new(Crimson, Gold, Weave.Clouds)),
        Garment("玄色劲装", "夜色一样的黑，行动利落。", Garments.ButtonJacket, new(Soot, Gold, Weave.Stars)),
        Garment("茶色对襟衫", "坐在茶坊里听书的打扮。", Garments.ButtonJacket, new(Bronze, Paper, Weave.Bamboo)),
        Garment("松鹤半臂", "松间白鹤，清雅出尘。", Garments.HalfSleeve, new(Pine, Straw, Weave.Cranes)),
        Garment("晴空半臂", "雨过天青，云朵悠悠。", Garments.HalfSleeve, new(Azure, White, Weave.Clouds)),
        Garment("丹枫半臂", "染着深秋枫叶的颜色。", Garments.HalfSleeve, new(Cinnabar, Soot, Weave.Lattice)),

        Garment("玄色束脚裤", "裤脚收紧，步履轻快。", Garments.Trousers, new(RoofSlate, Gold, Weave.Lattice)),
        Garment("竹纹练功裤", "扎马步也舒展自如。", Garments.Trousers, new(Paper, Pine, Weave.Bamboo)),
        Garment("踏浪水手裤", "不怕甲板上的浪花。", Garments.Trousers, new(Azure, White, Weave.Waves)),
        Garment("赭石长裤", "泥土一样踏实的颜色。", Garments.Trousers, new(Wood, Straw, Weave.Clouds)),
        Garment("苍青褶裳", "礼服的下裳，褶裥整齐。", Garments.PleatedSkirt, new(Pine, Celadon, Weave.Bamboo)),
        Garment("夜航褶裳", "深蓝的海上点点星光。", Garments.PleatedSkirt, new(Night, Mist, Weave.Stars)),
        Garment("飞鹤战裙", "骑射时穿的开衩下裳。", Garments.PanelSkirt, new(RoofSlate, Gold, Weave.Cranes)),
        Garment("赤云战裙", "红底金襕，阵前醒目。", Garments.PanelSkirt, new(Cinnabar, Gold, Weave.Clouds)),
        Garment("银纹礼裳", "祭典上穿的庄重下裳。", Garments.PanelSkirt, new(Stone, Indigo, Weave.Lattice)),

        Garment("千层布鞋", "母亲纳的鞋底，走多远都不累。", Garments.Slippers, new(RoofSlate, Stone, Weave.Lattice)),
        Garment("竹叶便鞋", "在园子里散步穿的软鞋。", Garments.Slippers, new(Pine, Straw, Weave.Bamboo)),
        Garment("芒草凉鞋", "竹杖芒鞋轻胜马。", Garments.Slippers, new(Straw, Bronze, Weave.Lattice)),
        Garment("青云履", "愿你平步青云。", Garments.CloudShoes, new(Indigo, Mist, Weave.Clouds)),
        Garment("朱红朝履", "上殿时穿的礼鞋。", Garments.CloudShoes, new(Crimson, Gold, Weave.Lattice)),
        Garment("逍遥履", "穿上便想云游四方。", Garments.CloudShoes, new(Paper, Jade, Weave.Bamboo)),
        Garment("皂色官靴", "黑面白底，步步端正。", Garments.Boots, new(Soot, Gold, Weave.Clouds)),
        Garment("鹿皮快靴", "驿使日行百里的秘诀。", Garments.Boots, new(Bronze, Wood, Weave.Lattice)),
        Garment("破浪长靴", "随宝船下过西洋。", Garments.Boots, new(Azure, Indigo, Weave.Waves)),
    ];
}
