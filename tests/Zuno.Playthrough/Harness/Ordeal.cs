using Zuno.App;

namespace Zuno.Playthrough;

/// <summary>A game behind a hostile proxy, played by somebody who presses whatever can still be pressed.</summary>
public sealed class Ordeal
{
    private const string WaitMask = "prefab_ui_networkmask";
    private const string Device = "deep/down/below/device";

    private readonly Play play;
    private readonly List<string> faults = [];

    public Ordeal(Play play, ClientMode mode = ClientMode.Game)
    {
        this.play = play;
        Proxy = play.Intercept();
        Me = play.Start(mode, Device);
    }

    public HostileProxy Proxy { get; }

    public GameDriver Me { get; }

    /// <summary>In the server's bucket under the tag "a.png", and there for the player to pick as well.</summary>
    public string PictureFile => Path.Combine(play.ServerFolder, "server", "pictures", "a.png");

    /// <summary>Goes down a road under each spoiler, and checks that it calls all of those services each time.</summary>
    public void Endure(IEnumerable<Spoiler> spoilers, string services, Action road)
    {
        foreach (var spoiler in spoilers)
        {
            File.WriteAllBytes(PictureFile, Picture.Blank(8, 8, Color.Black).ToPng());
            Proxy.Spoiled.Clear();
            Proxy.Spoiler = spoiler;
            try
            {
                road();
            }
            catch (DriverException stuck)
            {
                Assert.Fail(string.Join('\n', [.. faults, $"Stuck with replies that are {spoiler.Name}: {stuck}"]));
            }

            var missed = services.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Except(Proxy.Spoiled);
            faults.AddRange(missed.Select(service => $"{spoiler.Name}: {service} was never called"));
            faults.AddRange(Me.State().Errors!.Where(IsFault).Select(error => $"{spoiler.Name}: {error}"));
        }

        Proxy.Spoiler = null;
        Assert.True(faults is [], string.Join('\n', faults));
        Assert.All(
            Directory.GetFiles(play.Folder, "*", SearchOption.AllDirectories),
            file => Assert.True(IsIn(file, play.DataFolderOf(Device)) || IsIn(file, play.ServerFolder), file));

        static bool IsIn(string file, string folder) => file.StartsWith(Path.GetFullPath(folder), StringComparison.Ordinal);
    }

    /// <summary>Clicks each control that is there to be clicked. Whatever that starts must end with the mask gone.</summary>
    public void Try(string screen, params string[] controls)
    {
        foreach (var path in controls.Select(control => $"{screen}/{control}"))
        {
            if (Me.Read(path) is { Shown: true, Enabled: true })
            {
                Me.Click(path);
                Settle();
            }
        }
    }

    public void TryTyping(string path, string text)
    {
        if (Me.IsShown(path))
        {
            Me.Type(path, text, enter: false);
        }
    }

    /// <summary>Runs frames until every request has been answered and the screens have come to rest.</summary>
    public void Settle()
    {
        for (var round = 0; round < 3; round++)
        {
            Me.Loop.WaitForBackground(TimeSpan.FromMinutes(1));
            Me.Wait(0.1f);
        }

        Me.UntilGone(WaitMask);
        Me.UntilGone("prefab_ui_loadingpanel");
    }

    /// <summary>A request that brings no reply is logged as an error, rightly.</summary>
    private static bool IsFault(string error) => !error.Contains("Request Finished with Error!");
}
