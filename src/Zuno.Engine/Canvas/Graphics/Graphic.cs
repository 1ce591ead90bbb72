namespace Zuno.Engine;

/// <summary>Something drawn in a node's rectangle.</summary>
public abstract class Graphic : CanvasComponent
{
    /// <summary>The name of the shader whose materials show a graphic without its colours.</summary>
    public const string GreyShaderName = "UI/DefaultGray";

    private bool hasLeftHitTesting;

    public static Shader GreyShader { get; } = new() { Name = GreyShaderName, IsLit = false };

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops here, however transparent the graphic is. Labels start with this off.</summary>
    public bool IsHitTarget { get; set; } = true;

    /// <summary>Null for the plain look; the canvas knows only materials of <see cref="GreyShader"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>The place in the drawing order as of the last hit test that came by; -1 before that.</summary>
    public int Depth { get; internal set; } = -1;

    internal bool TakesHits => IsEnabled && IsHitTarget && !hasLeftHitTesting;

    /// <summary>The graphic's own hit test, for a point of the node's space.</summary>
    public virtual bool Covers(Vector2 point) => Frame.Rect.Contains(point);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        hasLeftHitTesting = false;
    }

    protected override void OnAncestryChanged()
    {
        hasLeftHitTesting = false;
        OnCanvasChanged();
    }

    /// <summary>The chain of canvases above the graphic may have changed.</summary>
    protected virtual void OnCanvasChanged() { }

    /// <summary>Keeps the graphic out of hit tests until it is next enabled or given a new parent.</summary>
    protected void LeaveHitTesting() => hasLeftHitTesting = true;

    internal abstract void Draw(CanvasPainter painter);
}
