using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>An administrator's choice of brush or eraser. It has no way to close, and goes away with the city square.</summary>
public sealed class PaintView : BaseView
{
    /// <summary>The marks of the chosen tool, by paint mode.</summary>
    private Node[] chosen = [];

    public override void OnInit(object[] param) => chosen.ShowOnly(RaraVerAvaDudManager.Instance?.paintIndex ?? 0);

    public void SwitchPaintMode(int index)
    {
        if (RaraVerAvaDudManager.Instance is { } square)
        {
            var mode = new SwitchPaintModeData { index = index };
            ZunoSocketManager.Get().SendPlayerSwitchPaintMode(mode);
            square.SwitchPaintMode(mode);
            chosen.ShowOnly(square.paintIndex);
        }
    }

    protected override void OnCreated()
    {
        chosen = [Child("brushbtn/select"), Child("eraserbtn/select")];
        OnSilentClick("brushbtn", () => SwitchPaintMode(RaraVerAvaDudManager.Brush));
        OnSilentClick("eraserbtn", () => SwitchPaintMode(RaraVerAvaDudManager.Eraser));
    }

    protected override void OnLateFrame()
    {
        if (RaraVerAvaDudManager.Instance is null)
        {
            CloseQuietly();
        }
        else if (groupFader is { } fader)
        {
            // Painting goes through the follow camera, so the tools keep out of dialogues, rides and photographs.
            fader.BlocksInput = Camera.Main is not null && !InputManager.InputBlock;
            fader.Alpha = fader.BlocksInput ? 1 : 0;
        }
    }
}
