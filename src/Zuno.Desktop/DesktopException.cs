namespace Zuno.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line that says what to install.</summary>
public sealed class DesktopException(string message) : Exception(message);
