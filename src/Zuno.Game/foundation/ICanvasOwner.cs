namespace Zuno.Foundation;

/// <summary>The component that open screens hang under, beside which the closed ones are parked.</summary>
public interface ICanvasOwner
{
    /// <summary>The parent of every open view.</summary>
    Node? CanvasRoot { get; }
}
