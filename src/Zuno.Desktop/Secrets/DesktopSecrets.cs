namespace Zuno.Desktop;

/// <summary>
/// The system's own secret store where one answers (the keyring on Linux, the keychain on macOS), and otherwise a private
/// file in the user's state folder, which is never the data folder. What was kept in the file while the keyring was away
/// moves into the keyring at the next write; until then it is the one read, since the keyring may still hold what it had
/// before it went away.
/// </summary>
public sealed class DesktopSecrets(ISecretStore? system, ISecretStore fallback) : ISecretStore, IDisposable
{
    /// <summary>The stores of this machine. Windows protects its secrets in the data folder itself, and needs neither.</summary>
    public static DesktopSecrets Open()
    {
        ISecretStore? system = null;
        if (OperatingSystem.IsMacOS())
        {
            system = new Keychain();
        }
        else if (OperatingSystem.IsLinux())
        {
            var keyring = SecretService.OfSession();
            keyring.Prepare();
            system = keyring;
        }

        return new DesktopSecrets(system, new OwnerOnlySecrets(StateFolder()));
    }

    public string? Read(string name) => fallback.Read(name) ?? system?.Read(name);

    public bool Write(string name, string secret)
    {
        if (system?.Write(name, secret) is true)
        {
            fallback.Delete(name);
            return true;
        }

        return fallback.Write(name, secret);
    }

    public void Delete(string name)
    {
        system?.Delete(name);
        fallback.Delete(name);
    }

    public void Dispose() => (system as IDisposable)?.Dispose();

    /// <summary>The user's state folder, as the desktop names it, followed by the game's own.</summary>
    private static string StateFolder()
    {
        var state = Environment.GetEnvironmentVariable("XDG_STATE_HOME") is { Length: > 0 } named && Path.IsPathRooted(named)
            ? named
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "state");
        return Path.Combine(state, "Zuno", "secrets");
    }
}
