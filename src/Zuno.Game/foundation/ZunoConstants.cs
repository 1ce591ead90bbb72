/*
 * Holds read-only tables that are looked up by position, so the order of entries matters.
 * Rank_Name and Rank_Progress run in step, nine entries each. For month m, counted from 1,
 * Constellation_Split_Day[m - 1] separates sign m - 1 from sign m in Text_Detail_Constellation: 19
 * January gives entry 0, 20 January entry 1, and 22 December entry 12.
 */
using System.Collections.Immutable;

namespace Zuno.Foundation;

/// <summary>The fixed tables that several screens share.</summary>
public static class ZunoConstants
{
    /// <summary>
    /// Entry 2, 秀才, goes with 1040 in Rank_Progress; a rank added or removed here needs the same
    /// change there.
    /// </summary>
    public static readonly ImmutableArray<string> Rank_Name = ["学子", "儒生", "秀才", "举人", "贡士", "进士", "探花", "榜眼", "状元"];

    /// <summary>The experience at which each rank's bar is full; see <see cref="Rank"/>.</summary>
    public static readonly ImmutableArray<int> Rank_Progress = [150, 420, 1040, 1750, 2570, 3480, 4450, 5460, 6580];

    /// <summary>
    /// Components run from 0 to 1, not 0 to 255; ZunoTools.ParseStringToColor divides by 255 to
    /// reach the same scale.
    /// </summary>
    public static readonly Color Color_Speaker_On = new(0.35f, 1, 0.58f);
    public static readonly Color Color_Head_Selected = new(0, 1, 0.75f);
    public static readonly Color Color_Head_Deselected = new(0.8f, 0.8f, 0.8f);
    public static readonly Color Color_Settings_Deselected = new(0.3f, 0.37f, 0.44f);
    public static readonly Color Color_Settings_Selected = new(0.55f, 0.66f, 0.73f);
    public static readonly Color Color_Message_Title_Image_Selected = new(0.75f, 0.75f, 0.75f);
    public static readonly Color Color_Message_Title_Image_Deselected = new(0.58f, 0.58f, 0.58f);
    public static readonly Color Color_Message_Title_Text_Selected = new(0.23f, 0.23f, 0.23f);
    public static readonly Color Color_Message_Title_Text_Deselected = new(0.9f, 0.9f, 0.9f);
    public static readonly Color Color_CdKey_Enabled = new(0.64f, 1, 0.62f);
    public static readonly Color Color_CdKey_Disabled = new(1, 0.83f, 0.62f);
    public static readonly Color Color_Chapter_Normal = new(0.35f, 0.4f, 0.5f);
    public static readonly Color Color_Chapter_Unlock = new(0.44f, 0.58f, 0.9f);
    public static readonly Color Color_Chapter_Selected = new(0, 0.73f, 1);

    /// <summary>
    /// These are hexadecimal texts, not Color values, and ParseStringToColor, which expects
    /// "r,g,b", cannot read them.
    /// </summary>
    public static readonly ImmutableArray<string> Color_Detail_Tag =
        ["#7CFF8B", "#7CF9FF", "#7CA1FF", "#B77CFF", "#FF7CB0", "#FFA87C", "#FFCD7C", "#E9FF7C", "#C6FF7C"];

    /// <summary>
    /// Has nine entries, as many as Color_Detail_Tag; one index can serve both only while their
    /// lengths match.
    /// </summary>
    public static readonly ImmutableArray<string> Text_Detail_Tag =
        ["社会人", "千杯不倒", "不误正夜", "左右逢源", "八面玲珑", "老实人", "彻夜不眠", "一顾倾城", "佛系焦虑"];

    /// <summary>The first sign comes again at the end, for the last days of December.</summary>
    public static readonly ImmutableArray<string> Text_Detail_Constellation =
        ["摩羯座", "水瓶座", "双鱼座", "白羊座", "金牛座", "双子座", "巨蟹座", "狮子座", "处女座", "天秤座", "天蝎座", "射手座", "摩羯座"];

    /// <summary>The first day of the later sign in each month.</summary>
    public static readonly ImmutableArray<int> Constellation_Split_Day = [20, 19, 21, 21, 21, 22, 23, 23, 23, 23, 22, 22];
}
