using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Zuno.Server;

/// <summary>The server declines a request. The message is for the player, and the transaction under way is rolled back.</summary>
public sealed class RefusedException(string message) : Exception(message)
{
    /// <summary>The server had no room for the request just now, which says nothing of what was asked.</summary>
    public bool IsBusy { get; init; }
}

/// <summary>Guards that refuse the current request.</summary>
internal static class Refuse
{
    public static void If([DoesNotReturnIf(true)] bool condition, string message) => Unless(!condition, message);

    public static void Unless([DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
        {
            throw new RefusedException(message);
        }
    }

    /// <summary>Passes on a text that is not blank, too long or broken; <paramref name="what"/> names it to the player.</summary>
    public static string UnlessText([NotNull] string? text, int maxLength, string what)
    {
        If(string.IsNullOrWhiteSpace(text), $"请输入{what}!");
        If(text.Length > maxLength, $"{what}不能超过{maxLength}个字!");
        If(text.EnumerateRunes().Contains(Rune.ReplacementChar), $"{what}含有非法字符!");
        return text;
    }

    /// <summary>Narrows the result of a sum or product that was worked out in 64 bits.</summary>
    public static int IfOverflowing(long value)
    {
        If(value > int.MaxValue, "数值超出上限!");
        return (int)value;
    }
}
