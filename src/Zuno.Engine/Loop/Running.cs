namespace Zuno.Engine;

/// <summary>
/// The running components of one family, for the system that steps or draws them. The family's base class adds itself in
/// OnEnabled and removes itself in OnDisabled.
/// </summary>
public static class Running<T> where T : Component
{
    /// <summary>In the order of enabling.</summary>
    public static IReadOnlyList<T> All => Members;

    private static List<T> Members => GameLoop.Current.Service<List<T>>();

    public static void Add(T component) => Members.Add(component);

    public static void Remove(T component) => Members.Remove(component);
}
