namespace Zuno.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component and returns it. On an active node it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        if (component is RectFrame frame)
        {
            Adopt(frame);
        }

        components.Add(component);
        InvalidateLayout();
        if (IsActiveInHierarchy)
        {
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>Attaches components and returns the node, for trees written as one expression.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>Appends children and returns the node, for trees written as one expression.</summary>
    public Node With(params IEnumerable<Node> added)
    {
        foreach (var child in added)
        {
            AddChild(child);
        }

        return this;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>: a class, a base class or an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component whose absence means broken content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() where T : class => components.OfType<T>();

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first match on this node or below it, inactive nodes included.</summary>
    public T? GetBelow<T>() where T : class => GetAllBelow<T>().FirstOrDefault();

    /// <summary>Every match on this node and below it, in tree order, inactive nodes included.</summary>
    public IEnumerable<T> GetAllBelow<T>() where T : class => Subtree().SelectMany(node => node.GetAll<T>());

    internal void Detach(Component component) => components.Remove(component);

    private void NotifyChildrenChanged()
    {
        InvalidateLayout();
        for (var index = 0; index < components.Count; index++)
        {
            components[index].Notify(Callback.ChildrenChanged);
        }
    }

    private void NotifyAncestryChanged()
    {
        for (var index = 0; index < components.Count; index++)
        {
            components[index].Notify(Callback.AncestryChanged);
        }

        for (var index = 0; index < children.Count; index++)
        {
            children[index].NotifyAncestryChanged();
        }
    }
}
