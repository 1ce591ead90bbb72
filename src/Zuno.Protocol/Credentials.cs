using System.Text.RegularExpressions;

namespace Zuno.Protocol;

/// <summary>Keeps passwords, verification codes, session tokens and the heartbeat's proof of them out of logs.</summary>
public static partial class Credentials
{
    private const string Names = "(?:pwd|vcode|token|proof)";
    private const string JsonMember = $$"""(?<key>"{{Names}}"\s*:\s*)(?:"(?>[^"\\]|\\.)*"?|[^,}\]\s]*)""";
    private const string QueryPair = $@"(?<key>[?&]{Names}=)[^&#\s]*";

    // In JSON that is itself inside a query or a JSON string, the end of the value cannot be told, so more is hidden.
    private const string JsonInQuery = $@"(?<key>%22{Names}%22)[^&\s]*";
    private const string JsonInString = $@"(?<key>""{Names}\\+"").*";

    [GeneratedRegex($"{JsonMember}|{QueryPair}|{JsonInQuery}|{JsonInString}", RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex Secret { get; }

    [GeneratedRegex($"^{Names}$", RegexOptions.IgnoreCase)]
    private static partial Regex Name { get; }

    /// <summary>Whether a parameter of that name holds a credential.</summary>
    public static bool IsName(string key) => Name.IsMatch(key);

    /// <summary>The text with "***" for each value of "pwd", "vcode", "token" and "proof", in JSON and in queries.</summary>
    public static string Redact(string text) => Secret.Replace(text, "${key}***");
}
