using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zuno.Engine;

/// <summary>Reaches into arrays whose element type and rank are known only at run time.</summary>
internal static class ArrayAccess
{
    /// <summary>Every index of the array, the last dimension running fastest.</summary>
    public static IEnumerable<int[]> Indices(this Array array)
    {
        for (var flat = 0; flat < array.Length; flat++)
        {
            var index = new int[array.Rank];
            for (int dimension = array.Rank - 1, rest = flat; dimension >= 0; dimension--)
            {
                (rest, index[dimension]) = Math.DivRem(rest, array.GetLength(dimension));
            }

            yield return index;
        }
    }

    /// <summary>The memory of an array of plain values.</summary>
    public static Span<byte> Bytes(this Array array) => MemoryMarshal.CreateSpan(
        ref MemoryMarshal.GetArrayDataReference(array),
        array.Length * RuntimeHelpers.SizeOf(array.GetType().GetElementType()!.TypeHandle));
}
