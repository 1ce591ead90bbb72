namespace Zuno.UI;

/// <summary>A component that templates may carry; it has no behaviour.</summary>
public sealed class UIUtils : Component;
