namespace Zuno.Engine;

/// <summary>One alpha, and one say on input, for a node and everything below it.</summary>
public sealed class CanvasGroup : CanvasComponent
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>While false, the controls below ignore the user.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>While false, the pointer passes through everything below.</summary>
    public bool BlocksInput { get; set; } = true;
}
