/*
 * Packs layers into one int, layer n at bit n, so Of(0, 3) gives 1 | 8 = 9 and Contains tests a
 * single bit.
 */
namespace Zuno.Engine;

/// <summary>A set of the 32 layers that nodes can be on.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => new(0);
    /// <summary>
    /// Minus one has all 32 bits set.
    /// </summary>
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
