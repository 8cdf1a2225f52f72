namespace Zelvoran.Runtime;

/// <summary>A scene object or one of its components: either can stand in a layout, and either can search the tree.</summary>
public abstract class Node
{
    SceneObject? owner;

    private protected Node()
    {
    }

    /// <summary>The scene object: itself, or the one that carries this component.</summary>
    public SceneObject Object
    {
        get => owner ?? throw new InvalidOperationException($"This {GetType().Name} was not added to a scene object.");
        internal set => owner = value;
    }

    public bool IsDestroyed { get; internal set; }

    /// <summary>False for a component that is still being initialised.</summary>
    internal bool IsAttached => owner != null;

    /// <summary>Switches the scene object on or off, with everything below it.</summary>
    public void SetActive(bool active) => Object.Activate(active);

    /// <summary>Adds a new component to the scene object.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        Object.Attach(component);
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Object.Name}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in Object.components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Searches this object and then its descendants, depth-first.</summary>
    public T? FindInChildren<T>(bool includeInactive = true) where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in Object.children)
        {
            if ((includeInactive || child.ActiveSelf) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = true) where T : class
    {
        var found = new List<T>();
        Object.Collect(found, includeInactive);
        return found;
    }

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Object.Parent?.FindInParents<T>();

    public Component? FindInChildren(Type type, bool includeInactive = true) => FindAllInChildren<Component>(includeInactive).Find(type.IsInstanceOfType);

    public Component? FindInParents(Type type) => Object.components.Find(type.IsInstanceOfType) ?? Object.Parent?.FindInParents(type);
}
