/*
 * Checks how button states change from frame to frame, and how an axis reading is turned into the
 * same states. The first test drives InputManager directly and steps the rig between readings; the
 * second passes each previous state by hand, so its calls do not depend on one another.
 */
using Zuno.Engine;
using Zuno.Game.Tests.Net;
using Zuno.World;
using static Zuno.World.ZunoInput;
using static Zuno.World.ZunoInput.ButtonStates;

namespace Zuno.Game.Tests.World;

public sealed class InputTests
{
    [Fact]
    public void APressIsDownForTheRestOfItsFrameAndThenHeldUntilTheNextPress() => ClientRig.Run(rig =>
    {
        var input = Node.Spawn("input").Add<InputManager>();
        rig.Step();
        var jump = input.JumpButton;
        Assert.Equal((Off, InputManager.NoFinger), (jump.State.CurrentState, input.JoystickFingerId));

        List<ButtonStates> seen = [];
        input.JumpButtonDown();
        // A second press in the same frame must leave the state at ButtonDown.
        input.JumpButtonDown();
        seen.Add(jump.State.CurrentState);
        rig.Step();
        seen.Add(jump.State.CurrentState);
        rig.Step();
        seen.Add(jump.State.CurrentState);
        // Pressing a button that is already held starts again at ButtonDown, without a release
        // first.
        jump.TriggerButtonDown();
        seen.Add(jump.State.CurrentState);
        input.JumpButtonUp();
        seen.Add(jump.State.CurrentState);
        rig.Step();
        seen.Add(jump.State.CurrentState);
        Assert.Equal([ButtonDown, ButtonPressed, ButtonPressed, ButtonDown, ButtonUp, Off], seen);
        Assert.Equal((Off, Off), (input.RunButton.State.CurrentState, input.Motion8Button.State.CurrentState));
    });

    [Fact]
    public void AnAxisDrivesAButtonAcrossItsThresholdEitherWay() => ClientRig.Run(rig =>
    {
        Assert.Equal(Off, ProcessAxisAsButton("Vertical", 0.5f, Off, AxisTypes.Positive));
        Assert.Equal(ButtonUp, ProcessAxisAsButton("Vertical", 0.5f, ButtonPressed, AxisTypes.Positive));
        // The axis rests at 0, which is below 0.5: Positive reads that as released, Negative as
        // pressed.
        Assert.Equal(ButtonDown, ProcessAxisAsButton("Vertical", 0.5f, Off, AxisTypes.Negative));

        rig.Hands.Send(new InputEvent.KeyChanged(Key.W, IsDown: true));
        rig.RunFor(1);
        Assert.InRange(Input.Read("Vertical"), 0.7f, 1);
        Assert.Equal(ButtonDown, ProcessAxisAsButton("Vertical", 0.5f, Off, AxisTypes.Positive));
        Assert.Equal(ButtonPressed, ProcessAxisAsButton("Vertical", 0.5f, ButtonDown, AxisTypes.Positive));
        // The reading is now above 0.5, so Negative sees a release: ButtonPressed goes to
        // ButtonUp, and ButtonUp then settles to Off.
        Assert.Equal(ButtonUp, ProcessAxisAsButton("Vertical", 0.5f, ButtonPressed, AxisTypes.Negative));
        Assert.Equal(Off, ProcessAxisAsButton("Vertical", 0.5f, ButtonUp, AxisTypes.Negative));
    });
}
