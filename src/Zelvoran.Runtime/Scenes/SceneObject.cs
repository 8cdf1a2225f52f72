/*
 * Holds the tree itself: the links between parents and children, the components on an object and
 * whether it is active. Parent changes go through SetParent, which the constructor, AddChild and
 * Destroy rely on to keep both ends of the link, the stale marks for place and layout, and the
 * active state in step. ActiveInHierarchy is a stored result: RefreshActive compares it with
 * ShouldBeActive and, on a difference, calls Lifecycle.Refresh, while PropagateActive carries the
 * new value down the tree.
 */
namespace Zelvoran.Runtime;

/// <summary>A node of the scene tree. It is built detached and comes alive when it is put under a loaded scene.</summary>
public sealed partial class SceneObject : Node
{
    internal readonly List<Component> components = [];
    internal readonly List<SceneObject> children = [];

    public SceneObject(string name = "", params ReadOnlySpan<Node?> children)
    {
        Object = this;
        Name = name;
        foreach (var child in children)
            child?.Object.SetParent(this);
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Decides which cameras see the object (0 to 31). Inherited until it is set.</summary>
    public int Layer
    {
        // An own layer of 0 still overrides the parent's, since only null falls through.
        get => OwnLayer ?? Parent?.Layer ?? 0;
        set => OwnLayer = value;
    }

    /// <summary>Within a camera, objects draw by sorting layer, then sorting order, then tree order. Inherited when null.</summary>
    public int? SortingLayer { get; set; }

    /// <inheritdoc cref="SortingLayer"/>
    public int? SortingOrder { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            // Removal comes first, so the index counts the other children: in A, B, C, setting A
            // to 1 gives B, A, C, and int.MaxValue clamps to 2, the end.
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal int? OwnLayer { get; private set; }
    internal bool IsSceneRoot { get; set; }

    /// <summary>Makes a new object that carries one new component.</summary>
    public static T Create<T>(params ReadOnlySpan<Node?> children) where T : Component, new() => new SceneObject(typeof(T).Name, children).Add<T>();

    public T AddChild<T>(T child) where T : Node
    {
        child.Object.SetParent(this);
        return child;
    }

    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    public bool IsInside(SceneObject ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object to the end of another parent's children; without a parent it leaves the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        var target = parent?.Object;
        // IsInside counts the object itself, so parenting it to itself throws too, before any link
        // has changed.
        if (target != null && target.IsInside(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be put inside itself.");
        // Read while the old parent is still linked, since all three are worked out through it.
        var (position, rotation, scale) = keepWorldPlace ? (Position, Rotation, WorldScale) : default;

        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = target;
        Parent?.children.Add(this);
        InvalidatePlace();
        InvalidateLayout();
        Parent?.InvalidateLayout();

        // The setters convert through the new parent, so they run after the relinking: a world
        // scale of 2 under a parent scaled by 4 becomes a local 0.5.
        if (keepWorldPlace)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActive();
    }

    /// <summary>Disables and destroys the object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Activate(false);
        foreach (var component in FindAllInChildren<Component>())
            component.Finish();
        MarkDestroyed();
        SetParent(null);
    }

    public void DestroyChildren()
    {
        // Destroying a live child removes it from this list through SetParent, which a foreach
        // over the list would not survive.
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => Path;

    internal void Activate(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Parent?.InvalidateLayout();
        RefreshActive();
    }

    internal void RefreshActive()
    {
        if (ActiveInHierarchy != ShouldBeActive)
            Lifecycle.Refresh(this);
    }

    internal void PropagateActive(List<Component> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        // Set before the descent, because the children's ShouldBeActive reads it. A child switched
        // off by its own ActiveSelf stays unchanged when its parent wakes, so the walk stops
        // there.
        ActiveInHierarchy = ShouldBeActive;
        changed.AddRange(components);
        foreach (var child in children)
            child.PropagateActive(changed);
    }

    internal void Attach(Component component)
    {
        // The object is set and the list joined first, so that OnAttached and Create can already
        // reach both.
        component.Object = this;
        components.Add(component);
        component.OnAttached();
        FindContent();
        component.Create();
        component.Refresh();
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        FindContent();
    }

    /// <summary>
    /// Parents come before their children. The inactive filter tests only children, so the starting
    /// object's own components are collected even when it is switched off.
    /// </summary>
    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }

    /// <summary>
    /// IsSceneRoot counts only without a parent, so a detached tree stays inactive.
    /// </summary>
    bool ShouldBeActive => ActiveSelf && (Parent?.ActiveInHierarchy ?? IsSceneRoot);

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
