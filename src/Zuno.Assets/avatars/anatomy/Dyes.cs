/*
 * Serves as two tables that a look indexes by position, lips by lipstick and hair by hcolor, so
 * reordering entries recolours existing looks and an index past the end throws.
 */
namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>The colours that lips and hair can be given.</summary>
internal static class Dyes
{
    /// <summary>
    /// Entry 0 is also the lip colour that the face material starts with.
    /// </summary>
    public static readonly (string Name, Color Color)[] Lips =
    [
        ("樱粉", Color.Hex(0xF07F82)), ("朱砂", Color.Hex(0xDC3B34)), ("珊瑚", Color.Hex(0xFA8560)), ("胭脂", Color.Hex(0xB32C4B)),
        ("桃红", Color.Hex(0xF560A0)), ("豆沙", Color.Hex(0xC27670)), ("杏仁", Color.Hex(0xF0AD94)), ("绛紫", Color.Hex(0x96488F)),
        ("檀色", Color.Hex(0x9A5440)),
    ];

    /// <summary>
    /// Entry 0 is also the tint of the hair material itself.
    /// </summary>
    public static readonly (string Name, Color Color)[] Hair =
    [
        ("乌黑", Color.Hex(0x40344A)), ("栗棕", Color.Hex(0x7C4E3A)), ("亚麻", Color.Hex(0xC09468)), ("金桂", Color.Hex(0xF0CB7C)),
        ("枫红", Color.Hex(0xB24A40)), ("樱粉", Color.Hex(0xF2A6BA)), ("黛蓝", Color.Hex(0x46609E)), ("丁香", Color.Hex(0x9C82C8)),
        ("银霜", Color.Hex(0xDCDCE8)),
    ];
}
