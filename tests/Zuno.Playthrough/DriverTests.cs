/*
 * Checks the driver as a program and as a library. Drive starts it as a process of its own, writes
 * the orders to its standard input and returns exit code, answers and log, with the server address
 * set to Nobody. The other tests go through Play and look at the timing of clicks, a straying
 * pointer and a proxy. The temporary folder is the data folder of the started process, so a test
 * can put files there before calling Drive and inspect them afterwards.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using static Zuno.Driver.AccountRoads;

namespace Zuno.Playthrough;

/// <summary>The driver as a script outside the repository meets it: a program that reads lines and writes lines.</summary>
public sealed class DriverTests : IDisposable
{
    /// <summary>An address at which nothing answers.</summary>
    private const string Nobody = "http://127.0.0.1:1";

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts with an empty folder and
    /// Dispose removes it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("zuno-driver-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EveryLineIsAnsweredByOneUntilTheGameEnds()
    {
        (string Order, string Answer)[] script =
        [
            ("""{"do":"state"}""", """{"ok":true,"scene":"scene_hotupdate","position":null,"players":[]"""),
            ("no order", """{"ok":false,"error":"""),
            ("""{"do":"key","key":"1"}""", "There is no key"),
            ("""{"do":"clock","local":"0001-01-01T00:00:00"}""", """{"ok":false,"error":"""),
            ("""{"do":"pick","file":""}""", """{"ok":false,"error":"""),
            ("""{"do":"until","text":"同意并继续"}""", """{"ok":true}"""),
            ($$"""{"do":"click","path":"{{SplashScreen}}/startbtn"}""", "is not shown"),
            ($$"""{"do":"click","path":"{{SplashScreen}}/agreebtn"}""", """{"ok":true}"""),
            ($$"""{"do":"click","path":"{{SplashScreen}}/startbtn"}""", """{"ok":true}"""),
            ($$"""{"do":"click","path":"{{LoginScreen}}/accountbtn"}""", """{"ok":true}"""),
            ($$"""{"do":"type","path":"{{LoginScreen}}/userid","text":"灯会上","enter":false}""", """{"ok":true}"""),
            ("""{"do":"key","key":"Backspace"}""", """{"ok":true}"""),
            ($$"""{"do":"read","path":"{{LoginScreen}}/userid"}""", """{"ok":true,"shown":true,"enabled":true,"text":"灯会"}"""),

            // The first leaves the field, and the second quits.
            ("""{"do":"key","key":"Escape"}""", """{"ok":true}"""),
            ("""{"do":"key","key":"Escape"}""", """{"ok":true}"""),
        ];

        // Sends one order more than the script has. It follows the Escape that quits, so it must
        // stay unanswered, and equal counts show that each earlier order, refused ones included,
        // got exactly one line.
        var (exitCode, answers, _) = Drive([.. script.Select(step => step.Order), """{"do":"state"}"""]);

        Assert.Equal((0, script.Length), (exitCode, answers.Length));
        // Zip stops at the shorter side, so this means something only after the counts have been
        // compared.
        Assert.All(script.Zip(answers), pair => Assert.Contains(pair.First.Answer, pair.Second));
    }

    [Fact]
    public void AClickOutwaitsTheLogoVideoAlthoughFramesRunFasterThanItsDecoder() => Play.Through(play =>
    {
        var me = play.Start(options: new DriverOptions(HasMedia: true));
        me.UntilShown($"{SplashScreen}/agreebtn");
        me.Click($"{SplashScreen}/agreebtn");
        // No wait stands between the two clicks, so the second must itself hold out until the
        // button can be pressed.
        me.Click($"{SplashScreen}/startbtn");
        me.UntilShown(LoginScreen);
    });

    /// <summary>
    /// On a display that other windows share, the display's own pointer crosses into the window as they come and go, and
    /// the window reports it where nobody pressed. A press of the script keeps the pointer until its release.
    /// </summary>
    [Fact]
    public void AClickKeepsItsPlaceWhenTheWindowsOwnPointerMovesDuringIt() => Play.Through(play =>
    {
        var me = play.Start(options: new DriverOptions(HasWindow: true));
        me.UntilShown($"{SplashScreen}/agreebtn");
        var heldFrames = 0;
        me.FrameRan += () =>
        {
            // After each frame of the press, so that the last comes with the release.
            if (Input.IsPointerHeld)
            {
                heldFrames++;
                StrayPointer.MoveTo(new Vector2(2, 2));
            }
        };

        me.Click($"{SplashScreen}/agreebtn");
        // With a single held frame the pointer would not have strayed between press and release,
        // and the test would prove nothing.
        Assert.True(heldFrames > 1);
        // This button shows only after agreement, so reaching it proves that the first click
        // landed in spite of the pointer at (2, 2).
        me.Click($"{SplashScreen}/startbtn");
    });

    [Fact]
    public void ADamagedSaveFileIsSetAsideAndTheGameStarts()
    {
        // The byte 0xFF occurs nowhere in valid UTF-8, so the text is broken although its quotes
        // and braces close.
        byte[] damaged = [.. """{"key":"a"""u8, 0xFF, .. "\"}"u8];
        File.WriteAllBytes(Path.Combine(folder, "save.json"), damaged);

        var (_, answers, log) = Drive(
            [$$"""{"do":"until","path":"{{WorldRoads.OfflineHud}}"}""", """{"do":"state"}"""], ["--mode", "offline"]);

        // The damaged bytes must survive unchanged under the new name, so that nothing of the
        // player's is lost.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, "save.json.damaged-1")));
        Assert.Contains("set aside", Assert.Single(log));
        // Three coordinates mean that a player stands in the world; before that the position is
        // null.
        Assert.Equal(3, JsonNode.Parse(answers[1])!["position"]!.AsArray().Count);
    }

    [Fact]
    public void WithoutAChineseFontOneLineSaysWhatToInstall()
    {
        var noFonts = Path.Combine(folder, "fonts.conf");
        // Names the test's own folder as the one place to look for fonts, and it holds none.
        File.WriteAllText(noFonts, $"<fontconfig><dir>{folder}</dir><cachedir>{folder}</cachedir></fontconfig>");

        // Gives no orders, so the exit code of 1 and the single log line come from the start
        // itself.
        var (exitCode, answers, log) = Drive([], ["--window"], ("FONTCONFIG_FILE", noFonts));

        Assert.Equal((1, 0), (exitCode, answers.Length));
        Assert.Contains("fonts-noto-cjk", Assert.Single(log));
    }

    [Fact]
    public void AServerOnThisMachineIsReachedPastTheSystemsProxy() => Play.Through(play =>
    {
        // The proxy leads nowhere, and the exception list names a host that is not this machine.
        // Registering can therefore succeed only if the connection goes around the proxy.
        var proxy = new Dictionary<string, string> { ["http_proxy"] = Nobody, ["no_proxy"] = "none" };
        play.StartElsewhere("proxied", environment: proxy).Register("behindproxy");
    });

    /// <summary>
    /// Drops empty entries, so the line break after the last answer does not count as another one.
    /// </summary>
    private static string[] Lines(string text) => text.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    private (int ExitCode, string[] Answers, string[] Log) Drive(
        string[] orders, string[]? options = null, params (string Name, string Value)[] environment)
    {
        string[] arguments = [typeof(GameDriver).Assembly.Location, "--data", folder, "--http", Nobody, .. options ?? []];
        // UTF-8 in both directions carries the Chinese texts. The input goes without a byte order
        // mark, which would otherwise stand before the first order's brace.
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            StandardOutputEncoding = Encoding.UTF8,
        };
        Array.ForEach(environment, variable => start.Environment[variable.Name] = variable.Value);

        using var driver = Process.Start(start)!;
        // Reads the log in the background from the start. If it were left until later, a child
        // filling that pipe would block while this side waits for its answers.
        var log = driver.StandardError.ReadToEndAsync();
        driver.StandardInput.Write(string.Join('\n', orders));
        // Closing the input ends the last order, which has no line break after it, and tells the
        // driver that no more will come.
        driver.StandardInput.Close();
        var answers = driver.StandardOutput.ReadToEnd();
        driver.WaitForExit();
        return (driver.ExitCode, Lines(answers), Lines(log.Result));
    }
}
