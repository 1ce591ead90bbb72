/*
 * Tests secret keeping against a real bus and keyring daemon, started by StartKeyring in a
 * temporary home folder. SecretService speaks to the keyring, OwnerOnlySecrets keeps private
 * files, and DesktopSecrets joins the two, falling back to the file where no keyring answers.
 * Start records each process in started, and Dispose ends them before it deletes the folder they
 * write to. Off Linux the tests return at once.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.Versioning;

namespace Zuno.Desktop.Tests;

/// <summary>
/// A real keyring on a private session bus of the test's own, so that nobody's own keyring is touched. The Secret Service is
/// the Linux desktop's: elsewhere these tests have nothing to run.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class KeyringTests : IDisposable
{
    /// <summary>
    /// The limit for each of the two waits, the bus and then the keyring, not for both together.
    /// </summary>
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Holds the bus socket, the daemons' data and their output. Each test gets its own, as xUnit
    /// makes a new instance for each test.
    /// </summary>
    private readonly string home = Directory.CreateTempSubdirectory("zuno-keyring-").FullName;
    private readonly List<Process> started = [];

    private string BusAddress => $"unix:path={home}/bus";

    [Fact]
    public void TheKeyringKeepsOneSecretPerNameAndTheyOutliveTheConnection()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var keyring = StartKeyring();

        Assert.True(keyring.Write("/home/a/Zuno", "one") && keyring.Write("/home/b/Zuno", "two"));
        // Writing to a name again must replace its secret and leave the other name's alone.
        Assert.True(keyring.Write("/home/a/Zuno", "three"));
        Assert.Equal(("three", "two"), (keyring.Read("/home/a/Zuno"), keyring.Read("/home/b/Zuno")));
        keyring.Delete("/home/a/Zuno");

        // A second connection to the same bus, so what it reads comes from the daemon and not from
        // anything the first one remembers.
        using var later = new SecretService(BusAddress);
        Assert.Equal((null, "two"), (later.Read("/home/a/Zuno"), later.Read("/home/b/Zuno")));
        // The daemon's data folder is under home, as Start sets it; no file there may hold the
        // secret as readable text.
        Assert.DoesNotContain(
            Directory.GetFiles(Path.Combine(home, "data"), "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains("three"));
    }

    /// <summary>
    /// The keyring may still hold what it was given before it went away, such as the session of a player who has since
    /// logged in as someone else: the private file's secret is the later one, and is the one read.
    /// </summary>
    [Fact]
    public void WhatThePrivateFileKeptMovesIntoTheKeyringAtTheNextWrite()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var keyring = StartKeyring();
        Assert.True(keyring.Write("folder", "kept before the keyring went away"));
        // Writing to the file directly stands for the time without a keyring, and leaves a
        // different secret under the same name in each store.
        var file = new OwnerOnlySecrets(Path.Combine(home, "state"));
        Assert.True(file.Write("folder", "kept while the keyring was away"));
        using var secrets = new DesktopSecrets(keyring, file);

        Assert.Equal("kept while the keyring was away", secrets.Read("folder"));
        Assert.True(secrets.Write("folder", "new"));
        // The write goes to the keyring and clears the file's copy; otherwise the old secret,
        // which is read first, would hide the new one.
        Assert.Null(file.Read("folder"));
        Assert.Equal("new", secrets.Read("folder"));
        secrets.Delete("folder");
        // Null here means that neither store still holds the secret.
        Assert.Null(secrets.Read("folder"));
    }

    /// <summary>No bus, a bus that never answers, a keyring that went away: each falls back, and is asked only once.</summary>
    [Fact]
    public void WhereNoKeyringAnswersThePrivateFileKeepsTheSecret()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // The socket listens but nothing accepts or answers until the end of the test, so a client
        // can connect and then waits for a reply in vain.
        using var silent = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        silent.Bind(new UnixDomainSocketEndPoint(Path.Combine(home, "silent")));
        silent.Listen();
        var gone = StartKeyring();
        // The keyring was reached once before its processes are killed, so this one fails on a
        // connection that used to work.
        Array.ForEach([.. started], process => process.Kill());

        // In order: no address at all, a bus that stays silent, and a keyring that has died.
        SecretService[] keyrings = [new(null), new($"unix:path={home}/silent"), gone];
        foreach (var (index, keyring) in keyrings.Index())
        {
            // Each case has its own folder, so a secret kept by one cannot be read by the next.
            var state = Path.Combine(home, $"state{index}");
            using var secrets = new DesktopSecrets(keyring, new OwnerOnlySecrets(state));

            Assert.True(secrets.Write("folder", "kept"));
            Assert.Equal("kept", secrets.Read("folder"));
            // Asked after the write and the read, once the keyring has had its chance to answer.
            Assert.False(keyring.IsAvailable);
            // The folder is open to its owner only, mode 700, and each file in it is 600.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(state));
            Assert.All(Directory.GetFiles(state), path =>
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path)));
        }

        // Takes the one connection waiting in the queue. Had there been a second, the listening
        // socket would still be readable, and the poll would say so.
        using var waiting = silent.Accept();
        Assert.False(silent.Poll(0, SelectMode.SelectRead), "The silent bus was asked twice.");
    }

    public void Dispose()
    {
        // Processes that a test has already killed are only disposed of.
        foreach (var process in started)
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }

            process.Dispose();
        }

        // Comes last, since a daemon still running could write into the folder while it is being
        // deleted.
        Directory.Delete(home, recursive: true);
    }

    /// <summary>A bus and a keyring daemon whose login keyring is made, and unlocked, with a password on its input.</summary>
    private SecretService StartKeyring()
    {
        var config = Path.Combine(home, "bus.conf");
        File.WriteAllText(config, $"""
            <!DOCTYPE busconfig PUBLIC "-//freedesktop//DTD D-Bus Bus Configuration 1.0//EN"
              "http://www.freedesktop.org/standards/dbus/1.0/busconfig.dtd">
            <busconfig>
              <type>session</type>
              <listen>{BusAddress}</listen>
              <auth>EXTERNAL</auth>
              <policy context="default">
                <allow send_destination="*" eavesdrop="true"/><allow eavesdrop="true"/><allow own="*"/>
              </policy>
            </busconfig>
            """);
        // Without forking, the bus stays the very process that Start recorded, so Dispose can end
        // it.
        Start("dbus-daemon", $"--config-file={config} --nofork");
        // The socket's file appears when the bus begins to listen; the keyring daemon needs the
        // bus, so it is started only after that.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(home, "bus")), StartLimit), "The bus did not start.");

        var daemon = Start("gnome-keyring-daemon", "--foreground --components=secrets --unlock");
        daemon.StandardInput.Write("the test's password");
        // Closing the input marks the end of the password. No line break is written, so none
        // becomes part of it.
        daemon.StandardInput.Close();

        SecretService? keyring = null;
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // The daemon may not be on the bus yet, and a service that found no keyring
                    // does not ask again, so each try drops the last one and makes a new one. The
                    // one that succeeds is handed to the caller.
                    keyring?.Dispose();
                    keyring = new SecretService(BusAddress);
                    keyring.Prepare();
                    return keyring.IsAvailable;
                },
                StartLimit),
            $"The keyring did not start: {File.ReadAllText(Path.Combine(home, "said"))}");
        return keyring!;
    }

    private Process Start(string program, string arguments)
    {
        var run = Directory.CreateDirectory(Path.Combine(home, "run")).FullName;
        // Only the owner may enter the runtime folder, as the XDG rules ask.
        File.SetUnixFileMode(run, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Home, data, settings and bus address all point into the test's folder, so the daemons do
        // not reach the user's own.
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["HOME"] = home,
                ["XDG_RUNTIME_DIR"] = run,
                ["XDG_DATA_HOME"] = Path.Combine(home, "data"),
                ["XDG_CONFIG_HOME"] = Path.Combine(home, "config"),
                ["DBUS_SESSION_BUS_ADDRESS"] = BusAddress,
            },
        };
        var process = Process.Start(start)!;
        // Recorded as soon as it runs, so Dispose ends it even if a later step of the start fails.
        started.Add(process);
        // Both streams are read all the time, as a full pipe would block the daemon, and go to the
        // file that StartKeyring quotes when the keyring does not start.
        process.OutputDataReceived += (_, line) => File.AppendAllText(Path.Combine(home, "said"), $"{program}: {line.Data}\n");
        process.ErrorDataReceived += (_, line) => File.AppendAllText(Path.Combine(home, "said"), $"{program}: {line.Data}\n");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }
}
