/*
 * Drives a real window through xdotool and checks what the engine makes of the events. Each test
 * loads the sample scene, sends its input through Send, and steps frames with StepUntil until the
 * engine has noticed, because the events arrive at a moment the test cannot foresee. Click uses
 * Send as well, after turning a node's place into window coordinates.
 */
using System.Diagnostics;

namespace Zuno.Desktop.Tests;

/// <summary>Plays the window from outside, with the X server's own key and mouse events.</summary>
public sealed class RealInputTests : WindowTest
{
    [Fact]
    public void ChineseIsTypedIntoAFieldAndAButtonIsPressed()
    {
        LoadSample();
        var field = Scenes.Find<InputField>()!;
        var button = Scenes.Find<Button>()!;
        string? sent = null;
        button.Clicked += () => sent = field.Text;

        Click(field.Node);
        StepUntil(() => field.HasFocus);

        // xdotool lends each Chinese character a key for a moment only, which a busy machine can miss; and the X server's
        // focus may have moved on meanwhile.
        for (var delay = 400; field.Text != "你好a!" && delay <= 6400; delay *= 2)
        {
            if (!field.HasFocus)
            {
                Click(field.Node);
                StepUntil(() => field.HasFocus);
            }

            // Ctrl+a selects what an earlier try left, so that the new text replaces it. The delay
            // doubles from 400 to 6400 milliseconds, which makes five tries at most.
            Send("search", "--name", Title, "windowfocus", "--sync", "key", "ctrl+a", "type", "--delay", $"{delay}", "你好a!");
        }

        // This takes off the "!", so the button must report "你好a".
        Send("key", "BackSpace");
        Click(button.Node);
        StepUntil(() => sent is not null);
        Assert.Equal("你好a", sent);
    }

    [Fact]
    public void KeysAreHeldAndThePictureFollowsTheWindowsSize()
    {
        LoadSample();
        Send("search", "--name", Title, "windowfocus", "--sync", "windowsize", "900", "600", "keydown", "w");
        StepUntil(() => Screen.Size == new Vector2(900, 600) && Input.IsHeld(Key.W));
        // The key stays down after the first xdotool has ended, until this releases it.
        Send("keyup", "w");
        StepUntil(() => !Input.IsHeld(Key.W));

        Assert.Equal(Screen.Size, Screen.Capture().Size);
        // The wall spans x from 2 to 4, and y = 0.5 lies in the green upper half of its flag.
        AssertNear(SampleScene.Green, ColorAt(3, 0.5f));
    }

    private void Click(Node node)
    {
        var center = node.Frame.ScreenRect.Center;
        // The X server counts rows from the top and the engine from the bottom: in a window 400
        // high, a centre at 300 is clicked at 100.
        var (x, y) = ((int)center.X, Screen.Height - (int)center.Y);
        Send("search", "--name", Title, "windowfocus", "--sync", "mousemove", "--window", "%1", $"{x}", $"{y}", "click", "1");
    }

    private void Send(params string[] arguments)
    {
        var command = new ProcessStartInfo("xdotool", arguments) { Environment = { ["LC_ALL"] = "C.UTF-8" } };
        using var xdotool = Process.Start(command)!;
        // Stepping instead of blocking keeps the window running while xdotool works on it.
        StepUntil(() => xdotool.HasExited);
        Assert.Equal(0, xdotool.ExitCode);
    }
}
