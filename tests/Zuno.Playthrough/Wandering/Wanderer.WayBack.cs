using Zuno.World;
using static Zuno.Driver.AccountRoads;
using static Zuno.Driver.EditorRoads;

namespace Zuno.Playthrough;

internal sealed partial class Wanderer
{
    /// <summary>Seconds: enough for a long dialogue, or for a new account and role.</summary>
    private const float LongestWayBack = 120;
    private const float StepSeconds = 0.5f;

    private static readonly string[] WaysOut =
        ["closebtn", "closeshucangbtn", "cancelbtn", "backbtn", "confirmbtn", "skipbtn", "applybtn", "startbtn", "mask"];

    /// <summary>The screens that may lie over the HUD while the player walks about.</summary>
    private static readonly string[] Unobtrusive = ["prefab_ui_notification", "prefab_ui_paintpanel"];

    private int newAccounts;

    private bool HasWorld => CanWalk
        && Camera.OnScreen?.Node.Tag == Camera.MainTag
        && Look().Views!.Except(Unobtrusive).SequenceEqual([hud])
        && Reaches($"{hud}/mapbtn");

    private static Vector3 Position => GameManager.Get().CurrentPlayer?.Node.Position ?? default;

    private static bool Reaches(string path) =>
        NodePaths.Find(path) is { IsShown: true } node && node.Get<Control>() is { } control && IsInReach(control);

    private void FindWayBack()
    {
        Note("looks for the way back");
        var end = Time.Real + LongestWayBack;
        for (Pause(StepSeconds); !(HasWorld && Walks()); Pause(StepSeconds))
        {
            Assert.True(Time.Real < end, $"There is no way back. Input blocked: {InputManager.InputBlock}.");
            StepBack();
        }
    }

    /// <summary>A wall may be in the way on some sides, and a field that has the keys gives them up at Enter.</summary>
    private bool Walks()
    {
        var start = Position;
        me.Hold(Key.Enter);
        me.Hold(AnyOf([Key.W, Key.A, Key.S, Key.D]), 0.3f);
        return Vector3.Distance(start, Position) > 0.2f;
    }

    /// <summary>It keeps off the HUD's own buttons: the panel behind one might set right what another left wrong.</summary>
    private void StepBack()
    {
        var controls = ControlsInReach();
        var waysOut = controls.FindAll(control => WaysOut.Contains(control.Node.Name));
        var others = controls.FindAll(control => !NodePaths.Of(control.Node).StartsWith(hud, StringComparison.Ordinal));
        if (!StepTowardsNewRole() && (waysOut.Count > 0 && !OneIn(5) ? waysOut : others) is [_, ..] choices)
        {
            Press(AnyOf(choices));
        }
    }

    /// <summary>The account may have been deleted on the way here.</summary>
    private bool StepTowardsNewRole()
    {
        if (Reaches($"{RegisterScreen}/userid"))
        {
            me.Type($"{RegisterScreen}/userid", $"wanderer{++newAccounts}", enter: false);
            me.Type($"{RegisterScreen}/password", Password, enter: false);
            me.Type($"{RegisterScreen}/repeatpassword", Password, enter: false);
            return PressIfInReach($"{RegisterScreen}/registerbtn");
        }

        if (Reaches($"{CreationScreen}/userid"))
        {
            me.Type($"{CreationScreen}/userid", $"过客{++newAccounts}", enter: false);
        }

        return PressIfInReach($"{LoginScreen}/registerbtn")
            || PressIfInReach($"{RegisterScreen}/accountbtn")
            || PressIfInReach($"{CreationScreen}/customizebtn")
            || PressIfInReach($"{CreationScreen}/applybtn");
    }

    private bool PressIfInReach(string path)
    {
        var isInReach = Reaches(path);
        if (isInReach)
        {
            Press(NodePaths.Find(path)!.Require<Control>());
        }

        return isInReach;
    }
}
