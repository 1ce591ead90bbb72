/*
 * Carries a look as plain settable properties, without checks of its own; UmRole holds it in
 * umAppearance, where entry 0 is the role's look.
 */
#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>A role's look: eleven slider values, and for each slot an index into the items of its sex.</summary>
public sealed class UmAppearance
{
    public string aid { get; set; }
    public string rid { get; set; }
    /// <summary>
    /// A slider absent on the wire stays 0, just like one sent as 0.
    /// </summary>
    public float face1 { get; set; }
    public float face2 { get; set; }
    public float face3 { get; set; }
    public float face4 { get; set; }
    public float face5 { get; set; }
    public float eye1 { get; set; }
    public float eye2 { get; set; }
    public float eye3 { get; set; }
    public float eye4 { get; set; }
    public float mouth1 { get; set; }
    public float mouth2 { get; set; }
    /// <summary>
    /// Slots are plain ints, so an absent one reads as index 0, and which item that is depends on
    /// the role's sex.
    /// </summary>
    public int eyebrow { get; set; }
    public int beard { get; set; }
    public int hair { get; set; }
    public int hat { get; set; }
    public int suit { get; set; }
    public int upper { get; set; }
    public int lower { get; set; }
    public int shoes { get; set; }
    public int socks { get; set; }
    public int pupil { get; set; }
    public int lipstick { get; set; }
    public int hcolor { get; set; }
    public int eyeshadow1 { get; set; }
    public int eyeshadow2 { get; set; }
    public int rouge { get; set; }
}
