using static Zuno.World.ZunoInput;

namespace Zuno.World;

/// <summary>Where the player's intentions arrive: the stick, the keys, and the action buttons that screens press.</summary>
public partial class InputManager : SceneSingleton<InputManager>
{
    public const int NoFinger = -1;
    public const int MotionCount = 8;

    /// <summary>A push of more than this along either axis is a run.</summary>
    public const float WalkingPush = 0.5f;

    protected List<IMButton> ButtonList = [];

    /// <summary>Freezes the local player while a panel or a ride has the screen. The last writer wins.</summary>
    public static bool InputBlock { get; set; }

    [Transient] public Vector3 JoystickMovement { get; private set; }
    [Transient] public Vector3 KeyboardMovement { get; private set; }

    /// <summary>The finger on the stick, which those who read touches leave alone.</summary>
    [Transient] public int JoystickFingerId { get; set; } = NoFinger;

    /// <summary>The finger that is painting a wall.</summary>
    [Transient] public int BrushFingerId { get; set; } = NoFinger;

    /// <summary>The touches that are meant for the world: not on the canvas or the stick, and not painting.</summary>
    public static IEnumerable<Touch> FreeTouches => Canvas.IsPointerOver
        ? []
        : Input.Touches.Where(touch => touch.FingerId != Instance?.JoystickFingerId && touch.FingerId != Instance?.BrushFingerId);

    public virtual void SetMovement(Vector2 movement) => JoystickMovement = new Vector3(movement.X, 0, movement.Y);

    /// <summary>Keys have no halfway, so Shift stands in for a stick that is pushed gently.</summary>
    public virtual void SetMovement() => KeyboardMovement =
        new Vector3(Input.Read(Axis.Horizontal), 0, Input.Read(Axis.Vertical)) * (Input.IsHeld(Key.Shift) ? WalkingPush : 1);

    /// <summary>The button of a dance, counted from 0.</summary>
    public IMButton MotionButton(int index) => index switch
    {
        0 => Motion1Button,
        1 => Motion2Button,
        2 => Motion3Button,
        3 => Motion4Button,
        4 => Motion5Button,
        5 => Motion6Button,
        6 => Motion7Button,
        7 => Motion8Button,
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };

    public void MotionButtonDown(int index) => MotionButton(index).TriggerButtonDown();

    /// <summary>Ends this frame's edges.</summary>
    public virtual void ProcessButtonStates()
    {
        foreach (var button in ButtonList)
        {
            button.State.ChangeState(button.State.CurrentState switch
            {
                ButtonStates.ButtonDown => ButtonStates.ButtonPressed,
                ButtonStates.ButtonUp => ButtonStates.Off,
                var lasting => lasting,
            });
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
    }

    protected override void OnStarted() => InitializeButtons();

    protected override void OnFrame() => SetMovement();

    protected override void OnLateFrame() => ProcessButtonStates();
}
