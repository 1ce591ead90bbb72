namespace Zuno.Engine;

/// <summary>A child's wishes towards the layout of its parent.</summary>
public sealed class LayoutItem : CanvasComponent
{
    /// <summary>Leaves the child where its anchors put it.</summary>
    public bool IsIgnored { get; set => Change(ref field, value); }

    /// <summary>0 for no wish.</summary>
    public float PreferredWidth { get; set => Change(ref field, value); }

    /// <summary>0 for no wish.</summary>
    public float PreferredHeight { get; set => Change(ref field, value); }

    /// <summary>The child's weight when a row shares out its spare width; in a column, any weight fills the width.</summary>
    public float FlexibleWidth { get; set => Change(ref field, value); }

    /// <summary>The child's weight when a column shares out its spare height; in a row, any weight fills the height.</summary>
    public float FlexibleHeight { get; set => Change(ref field, value); }

    internal float Flex(int axis) => axis == 0 ? FlexibleWidth : FlexibleHeight;

    /// <summary>A flexible child grows from its wish, even from none, and not from the size that it was last given.</summary>
    internal float? Preferred(int axis)
    {
        var wish = axis == 0 ? PreferredWidth : PreferredHeight;
        return wish > 0 || Flex(axis) > 0 ? wish : null;
    }
}
