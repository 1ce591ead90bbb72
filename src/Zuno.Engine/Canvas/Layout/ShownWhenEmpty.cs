namespace Zuno.Engine;

/// <summary>
/// Shows its node only while a list has no active rows. The node may lie beside the list or inside it; layouts pass it over.
/// </summary>
public sealed class ShownWhenEmpty : CanvasComponent
{
    /// <summary>The parent of the rows.</summary>
    public Node? List { get; set; }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var group = Node.Get<CanvasGroup>() ?? Node.Add<CanvasGroup>();
        group.BlocksInput = !HasRows();
        group.Alpha = group.BlocksInput ? 1 : 0;
    }

    private bool HasRows()
    {
        for (var index = 0; index < List?.Children.Count; index++)
        {
            if (List.Children[index] is { IsActive: true } row && row != Node)
            {
                return true;
            }
        }

        return false;
    }
}
