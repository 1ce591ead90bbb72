/*
 * Sends messages for three channels to the shared log. Each public method only picks a switch and
 * a level; Write checks the switch, turns the message into text, redacts it and passes it on. A
 * new method should go through Write too, or its text skips the redaction.
 */
using Zuno.Protocol;

namespace Zuno.Foundation;

/// <summary>The game's three log channels, each with a switch. Any thread may write, and no credential gets through.</summary>
public static partial class ZunoDebug
{
    /// <summary>
    /// Off silences the channel's warnings and errors as well as its plain lines.
    /// </summary>
    public static bool HTTP_DEBUG { get; set; } = true;
    public static bool SOCKET_DEBUG { get; set; } = true;
    public static bool EDITOR_DEBUG { get; set; } = true;

    public static void HttpLog(object? message) => Write(HTTP_DEBUG, Log.Info, message);

    public static void HttpLogWarning(object? message) => Write(HTTP_DEBUG, Log.Warning, message);

    public static void HttpLogError(object? message) => Write(HTTP_DEBUG, Log.Error, message);

    public static void SocketLog(object? message) => Write(SOCKET_DEBUG, Log.Info, message);

    public static void SocketLogWarning(object? message) => Write(SOCKET_DEBUG, Log.Warning, message);

    public static void SocketLogError(object? message) => Write(SOCKET_DEBUG, Log.Error, message);

    public static void EditorLog(object? message) => Write(EDITOR_DEBUG, Log.Info, message);

    public static void EditorLogWarning(object? message) => Write(EDITOR_DEBUG, Log.Warning, message);

    public static void EditorLogError(object? message) => Write(EDITOR_DEBUG, Log.Error, message);

    private static void Write(bool isOn, Action<string> level, object? message)
    {
        if (isOn)
        {
            // Runs only while the channel is on, so a silenced message never has its ToString
            // called. A null message is logged as "NULL", but a ToString that returns null gives
            // an empty text.
            level(message is null ? "NULL" : Credentials.Redact(message.ToString() ?? ""));
        }
    }
}
