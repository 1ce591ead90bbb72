namespace Zuno.Engine;

/// <summary>What the user sees of a node on a canvas.</summary>
public static class CanvasNodes
{
    /// <summary>Below this alpha nothing is drawn.</summary>
    internal const float Invisible = 1f / 255;

    extension(Node node)
    {
        /// <summary>The product of the alphas of the groups on and above the node.</summary>
        public float GroupAlpha => (node.GetEnabled<CanvasGroup>()?.Alpha ?? 1) * (node.Parent?.GroupAlpha ?? 1);

        /// <summary>Whether the node is active and not faded out.</summary>
        public bool IsShown => node.IsActiveInHierarchy && node.GroupAlpha >= Invisible;

        /// <summary>Whether no group on or above the node has switched interaction off.</summary>
        public bool AllowsInteraction =>
            node.GetEnabled<CanvasGroup>() is not { IsInteractable: false } && (node.Parent?.AllowsInteraction ?? true);

        /// <summary>The part of the node's rectangle, in window pixels, that no mask cuts away; it may be empty.</summary>
        public Rect VisibleRect
        {
            get
            {
                var visible = node.Frame.ScreenRect;
                var popup = node.GetAbove<Canvas>()?.Root.Popup;
                for (var above = node; above is not null; above = above == popup ? null : above.Parent)
                {
                    if (above.GetEnabled<Mask>() is not null)
                    {
                        visible = visible.Intersection(above.Frame.ScreenRect);
                    }
                }

                return visible;
            }
        }
    }
}
