namespace com.kelvo.engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    internal List<Component> ComponentList => _components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. If it builds nodes of its own, they become a child that fills this node.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest match on this node or an ancestor, active or not.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? _parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = true) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = true) where T : class =>
        Descendants(includeInactive).Prepend(this).SelectMany(node => node._components).OfType<T>();
}
