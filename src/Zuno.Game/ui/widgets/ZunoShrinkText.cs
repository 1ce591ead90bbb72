namespace Zuno.UI;

/// <summary>A text that, with best fit on, takes the largest size that shows all of it, and counts its lines.</summary>
public class ZunoShrinkText : Label
{
    [Transient]
    public int VisibleLines { get; set; }

    protected override TextLayout Typeset()
    {
        var set = base.Typeset();
        VisibleLines = set.LineCount;
        return set;
    }
}
