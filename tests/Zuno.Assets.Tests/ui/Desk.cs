/*
 * Drives the real game loop with scripted input so that tests can use widgets as a player would.
 * Run passes the test to a separate process, where Host builds a desk on a temporary folder, runs
 * the test and then checks the collected log errors. Inside a test, Show puts a tree on the
 * canvas, and the input methods queue events and advance time.
 */
using System.Numerics;
using Zuno.Assets.UI;
using Zuno.Engine;
using Zuno.UI;

namespace Zuno.Assets.Tests.UI;

/// <summary>A running canvas in a process of its own, with a hand to work it. An error in the log fails the test.</summary>
public sealed class Desk
{
    private const float FrameSeconds = 1 / 30f;

    private readonly ScriptedInput hands = new();
    private readonly GameLoop loop;
    private readonly Node canvas;

    private Desk(string folder)
    {
        loop = new GameLoop(new Devices { Input = hands }, folder, folder);
        canvas = Node.Spawn("canvas").With(new Canvas(), new ZunoGraphicRaycaster());
    }

    public static void Run(Action<Desk> test) => FreshProcess.Run(test, Host);

    /// <summary>Shows a copy, as the game does with a template.</summary>
    public Node Show(Node tree)
    {
        var shown = Widgets.Finished(tree).Copy(canvas);
        Step();
        return shown;
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            loop.Step(FrameSeconds);
        }
    }

    public void Send(params InputEvent[] events)
    {
        // Queued events are taken up by the frame that follows, so each call to Send costs one
        // frame and a click costs two.
        hands.Send(events);
        Step();
    }

    public void Press(Node node, Vector2 offset = default) =>
        Send(new InputEvent.PointerMoved(node.Frame.ScreenRect.Center + offset), new InputEvent.PointerChanged(true));

    public void Release() => Send(new InputEvent.PointerChanged(false));

    /// <summary>
    /// Takes the result of a lookup directly; a path that found nothing fails the test here.
    /// </summary>
    public void Click(Node? node)
    {
        Press(node!);
        Release();
    }

    private static void Host(Action<Desk> test)
    {
        var folder = Directory.CreateTempSubdirectory("zuno-");
        var errors = new List<string>();
        Log.Written += (level, text) => errors.AddRange(level == LogLevel.Error ? [text] : []);
        try
        {
            test(new Desk(folder.FullName));
            // Reached once the test has passed, so a failed assertion in the test is reported
            // before logged errors.
            Assert.Empty(errors);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
