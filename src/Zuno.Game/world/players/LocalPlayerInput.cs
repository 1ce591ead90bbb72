using System.Diagnostics.CodeAnalysis;

namespace Zuno.World;

/// <summary>Turns the stick, the keys and the action buttons into what the local player wants to do in this frame.</summary>
public sealed class LocalPlayerInput : Component
{
    [Transient] public InputState inputState;

    private const float SmallestPushSquared = 1e-10f;

    protected override void OnFrame()
    {
        var controls = InputManager.Get();
        var push = IsPushed(controls.JoystickMovement) ? controls.JoystickMovement : controls.KeyboardMovement;
        if (InputManager.InputBlock)
        {
            Halt();
        }
        else if (inputState.photograph)
        {
            inputState.photograph = !controls.StopButton.IsDown;
        }
        else if (inputState.Dance is { } dance)
        {
            ContinueDance(dance, push, controls);
        }
        else if (ReadActionButtons(controls))
        {
            Halt();
        }
        else
        {
            Steer(push);
            inputState.idle = !IsPushed(push);
        }
    }

    private static bool IsPushed(Vector3 push) => push.LengthSquared() >= SmallestPushSquared;

    /// <summary>A dance lasts until the player moves or presses another action's button.</summary>
    private void ContinueDance(int dance, Vector3 push, InputManager controls)
    {
        Steer(push);
        inputState.Motion(dance) = !IsPushed(push) && !ReadActionButtons(controls, exceptDance: dance);
    }

    /// <returns>Whether any of them went down.</returns>
    private bool ReadActionButtons(InputManager controls, int? exceptDance = null)
    {
        inputState.jump = controls.JumpButton.IsDown;
        inputState.photograph = controls.PhotographButton.IsDown;
        for (var dance = 0; dance < InputManager.MotionCount; dance++)
        {
            inputState.Motion(dance) = dance != exceptDance && controls.MotionButton(dance).IsDown;
        }

        return inputState.jump || inputState.photograph || inputState.Dance is not null;
    }

    private void Steer(Vector3 push)
    {
        inputState.input = push;
        inputState.run = MathF.Max(MathF.Abs(push.X), MathF.Abs(push.Z)) > InputManager.WalkingPush;
        inputState.walk = !inputState.run && IsPushed(push);
    }

    private void Halt()
    {
        Steer(Vector3.Zero);
        inputState.idle = false;
    }

    /// <summary>The player's wishes.</summary>
    public struct InputState
    {
        /// <summary>x is sideways and z forward, as the camera looks.</summary>
        public Vector3 input;

        public bool idle, walk, run, jump;

        /// <summary>Set and cleared by the controller, after a long time of idleness.</summary>
        public bool specialIdle;

        public bool photograph;
        public bool motion1, motion2, motion3, motion4, motion5, motion6, motion7, motion8;

        /// <summary>The first dance whose flag is set, counted from 0.</summary>
        public int? Dance
        {
            get
            {
                for (var dance = 0; dance < InputManager.MotionCount; dance++)
                {
                    if (Motion(dance))
                    {
                        return dance;
                    }
                }

                return null;
            }
        }

        [UnscopedRef]
        public ref bool Motion(int dance)
        {
            switch (dance)
            {
                case 0: return ref motion1;
                case 1: return ref motion2;
                case 2: return ref motion3;
                case 3: return ref motion4;
                case 4: return ref motion5;
                case 5: return ref motion6;
                case 6: return ref motion7;
                default: return ref motion8;
            }
        }
    }
}
