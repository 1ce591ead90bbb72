using System.Globalization;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Zuno.Foundation;

/// <summary>The two families of network addresses.</summary>
public enum ADDRESSFAM
{
    IPv4,
    IPv6,
}

public static partial class ZunoTools
{
    /// <summary>A request's parameters from alternating keys and values. Keys become texts; values keep their types.</summary>
    public static Hashtable CreateHash(params object?[] parmList) =>
        Util.FromList(parmList.Select((item, index) => index % 2 == 0 ? item!.ToString() : item).ToList());

    /// <summary>Halves round upwards, for negative numbers too.</summary>
    public static double Round(double value, int digit)
    {
        var scale = Math.Pow(10, digit);
        return Math.Floor(value * scale + 0.5) / scale;
    }

    /// <summary>From "r,g,b", each in 0..255.</summary>
    public static Color ParseStringToColor(string text) => Color.FromVector(new Vector4(ParseStringToVector3(text) / 255, 1));

    /// <summary>From "x,y,z".</summary>
    public static Vector3 ParseStringToVector3(string text) => text.Split(',') is [var x, var y, var z, ..]
        ? new Vector3(ParseFloat(x), ParseFloat(y), ParseFloat(z))
        : throw new FormatException($"'{text}' is not three numbers.");

    /// <summary>Removes that many lines from the start; a last line without a line break stays.</summary>
    public static string DeleteFirstLineContent(int line, string value) =>
        line <= 0 ? value : value.Split('\n', Math.Min(line, value.Length) + 1)[^1];

    public static string Sha256(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Logs the device's addresses of a family and gives the last: empty for none, null without IPv6.</summary>
    public static string? GetIP(ADDRESSFAM family)
    {
        if (family == ADDRESSFAM.IPv6 && !Socket.OSSupportsIPv6)
        {
            return null;
        }

        var wanted = family == ADDRESSFAM.IPv4 ? AddressFamily.InterNetwork : AddressFamily.InterNetworkV6;
        var addresses = NetworkInterface.GetAllNetworkInterfaces()
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .Where(unicast => unicast.Address.AddressFamily == wanted)
            .Select(unicast => unicast.Address.ToString())
            .ToList();
        addresses.ForEach(address => Log.Info($"{family}:{address}"));
        return addresses.LastOrDefault("");
    }

    private static float ParseFloat(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
