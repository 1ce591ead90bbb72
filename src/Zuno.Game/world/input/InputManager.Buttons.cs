/*
 * Builds the input manager's action buttons and gives each its default reaction to a press, a hold
 * and a release. InitializeButtons, run when the component starts, ties every button to three
 * virtual methods and puts it in ButtonList. Triggering a button calls one of those methods, which
 * only moves that button's own state machine. Late in the frame ProcessButtonStates walks
 * ButtonList and turns ButtonDown into ButtonPressed and ButtonUp into Off, so the methods here
 * don't end an edge themselves.
 */
using static Zuno.World.ZunoInput;
using static Zuno.World.ZunoInput.ButtonStates;

namespace Zuno.World;

public partial class InputManager
{
    /// <summary>
    /// Until InitializeButtons replaces it, this button has no callbacks and is not in ButtonList,
    /// so ProcessButtonStates does not reach it. A reference taken before then keeps pointing at
    /// the old object.
    /// </summary>
    [Transient] public IMButton RunButton { get; set; } = new();
    [Transient] public IMButton JumpButton { get; set; } = new();
    [Transient] public IMButton SitButton { get; set; } = new();
    [Transient] public IMButton GetupButton { get; set; } = new();
    [Transient] public IMButton PhotographButton { get; set; } = new();
    [Transient] public IMButton StopButton { get; set; } = new();
    /// <summary>
    /// Numbered from 1 but looked up from 0: MotionButton(0) gives Motion1Button, MotionButton(7)
    /// gives Motion8Button.
    /// </summary>
    [Transient] public IMButton Motion1Button { get; set; } = new();
    [Transient] public IMButton Motion2Button { get; set; } = new();
    [Transient] public IMButton Motion3Button { get; set; } = new();
    [Transient] public IMButton Motion4Button { get; set; } = new();
    [Transient] public IMButton Motion5Button { get; set; } = new();
    [Transient] public IMButton Motion6Button { get; set; } = new();
    [Transient] public IMButton Motion7Button { get; set; } = new();
    [Transient] public IMButton Motion8Button { get; set; } = new();

    /// <summary>
    /// Each assignment also yields the list element, so property and list share one object. A
    /// button left out of the list would stay in ButtonDown after a press, because
    /// ProcessButtonStates would miss it. The callbacks are virtual methods, so a subclass's
    /// override is what the button runs.
    /// </summary>
    public virtual void InitializeButtons() => ButtonList =
    [
        RunButton = new(RunButtonDown, RunButtonPressed, RunButtonUp),
        JumpButton = new(JumpButtonDown, JumpButtonPressed, JumpButtonUp),
        SitButton = new(SitButtonDown, SitButtonPressed, SitButtonUp),
        GetupButton = new(GetupButtonDown, GetupButtonPressed, GetupButtonUp),
        PhotographButton = new(PhotographButtonDown, PhotographButtonPressed, PhotographButtonUp),
        StopButton = new(StopButtonDown, StopButtonPressed, StopButtonUp),
        Motion1Button = new(Motion1ButtonDown, Motion1ButtonPressed, Motion1ButtonUp),
        Motion2Button = new(Motion2ButtonDown, Motion2ButtonPressed, Motion2ButtonUp),
        Motion3Button = new(Motion3ButtonDown, Motion3ButtonPressed, Motion3ButtonUp),
        Motion4Button = new(Motion4ButtonDown, Motion4ButtonPressed, Motion4ButtonUp),
        Motion5Button = new(Motion5ButtonDown, Motion5ButtonPressed, Motion5ButtonUp),
        Motion6Button = new(Motion6ButtonDown, Motion6ButtonPressed, Motion6ButtonUp),
        Motion7Button = new(Motion7ButtonDown, Motion7ButtonPressed, Motion7ButtonUp),
        Motion8Button = new(Motion8ButtonDown, Motion8ButtonPressed, Motion8ButtonUp),
    ];

    /// <summary>
    /// Reads the property at the time of the call, so the press reaches the button that RunButton
    /// holds now. IsDown is then true until ProcessButtonStates runs.
    /// </summary>
    public virtual void RunButtonDown() => RunButton.State.ChangeState(ButtonDown);
    /// <summary>
    /// ProcessButtonStates moves a button on to this state by itself after ButtonDown; a direct
    /// call from Off skips the down edge, so IsDown stays false.
    /// </summary>
    public virtual void RunButtonPressed() => RunButton.State.ChangeState(ButtonPressed);
    /// <summary>
    /// A release in the same frame as the press overwrites ButtonDown before the late step, and the
    /// button then goes to Off without passing through ButtonPressed.
    /// </summary>
    public virtual void RunButtonUp() => RunButton.State.ChangeState(ButtonUp);

    /// <summary>
    /// An override that skips the base call leaves the state as it was, since IMButton sets it
    /// itself only when it has no callback.
    /// </summary>
    public virtual void JumpButtonDown() => JumpButton.State.ChangeState(ButtonDown);
    public virtual void JumpButtonPressed() => JumpButton.State.ChangeState(ButtonPressed);
    public virtual void JumpButtonUp() => JumpButton.State.ChangeState(ButtonUp);

    public virtual void SitButtonDown() => SitButton.State.ChangeState(ButtonDown);
    public virtual void SitButtonPressed() => SitButton.State.ChangeState(ButtonPressed);
    public virtual void SitButtonUp() => SitButton.State.ChangeState(ButtonUp);

    public virtual void GetupButtonDown() => GetupButton.State.ChangeState(ButtonDown);
    public virtual void GetupButtonPressed() => GetupButton.State.ChangeState(ButtonPressed);
    public virtual void GetupButtonUp() => GetupButton.State.ChangeState(ButtonUp);

    public virtual void PhotographButtonDown() => PhotographButton.State.ChangeState(ButtonDown);
    public virtual void PhotographButtonPressed() => PhotographButton.State.ChangeState(ButtonPressed);
    public virtual void PhotographButtonUp() => PhotographButton.State.ChangeState(ButtonUp);

    public virtual void StopButtonDown() => StopButton.State.ChangeState(ButtonDown);
    public virtual void StopButtonPressed() => StopButton.State.ChangeState(ButtonPressed);
    public virtual void StopButtonUp() => StopButton.State.ChangeState(ButtonUp);

    /// <summary>
    /// MotionButtonDown(0) ends up here, through the callback of Motion1Button.
    /// </summary>
    public virtual void Motion1ButtonDown() => Motion1Button.State.ChangeState(ButtonDown);
    public virtual void Motion1ButtonPressed() => Motion1Button.State.ChangeState(ButtonPressed);
    public virtual void Motion1ButtonUp() => Motion1Button.State.ChangeState(ButtonUp);

    public virtual void Motion2ButtonDown() => Motion2Button.State.ChangeState(ButtonDown);
    public virtual void Motion2ButtonPressed() => Motion2Button.State.ChangeState(ButtonPressed);
    public virtual void Motion2ButtonUp() => Motion2Button.State.ChangeState(ButtonUp);

    public virtual void Motion3ButtonDown() => Motion3Button.State.ChangeState(ButtonDown);
    public virtual void Motion3ButtonPressed() => Motion3Button.State.ChangeState(ButtonPressed);
    public virtual void Motion3ButtonUp() => Motion3Button.State.ChangeState(ButtonUp);

    public virtual void Motion4ButtonDown() => Motion4Button.State.ChangeState(ButtonDown);
    public virtual void Motion4ButtonPressed() => Motion4Button.State.ChangeState(ButtonPressed);
    public virtual void Motion4ButtonUp() => Motion4Button.State.ChangeState(ButtonUp);

    public virtual void Motion5ButtonDown() => Motion5Button.State.ChangeState(ButtonDown);
    public virtual void Motion5ButtonPressed() => Motion5Button.State.ChangeState(ButtonPressed);
    public virtual void Motion5ButtonUp() => Motion5Button.State.ChangeState(ButtonUp);

    public virtual void Motion6ButtonDown() => Motion6Button.State.ChangeState(ButtonDown);
    public virtual void Motion6ButtonPressed() => Motion6Button.State.ChangeState(ButtonPressed);
    public virtual void Motion6ButtonUp() => Motion6Button.State.ChangeState(ButtonUp);

    public virtual void Motion7ButtonDown() => Motion7Button.State.ChangeState(ButtonDown);
    public virtual void Motion7ButtonPressed() => Motion7Button.State.ChangeState(ButtonPressed);
    public virtual void Motion7ButtonUp() => Motion7Button.State.ChangeState(ButtonUp);

    public virtual void Motion8ButtonDown() => Motion8Button.State.ChangeState(ButtonDown);
    public virtual void Motion8ButtonPressed() => Motion8Button.State.ChangeState(ButtonPressed);
    /// <summary>
    /// ProcessButtonStates leaves ButtonPressed alone, so a held button stays in it until a call
    /// like this one; the next pass sets Off.
    /// </summary>
    public virtual void Motion8ButtonUp() => Motion8Button.State.ChangeState(ButtonUp);
}
