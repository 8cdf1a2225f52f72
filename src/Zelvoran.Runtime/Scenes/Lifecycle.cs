/*
 * Drives components through phases, each with its own list of enlisted components. Refresh follows
 * a change of active state: it creates the components that changed, then lets them enable
 * themselves, which enlists them here. The phase calls then walk the lists, dropping components
 * that no longer run. A component gets its Start before its updates, however it was woken.
 */
namespace Zelvoran.Runtime;

enum Callback { Create, Enable, Start, Update, Animate, LateUpdate, Disable, Destroy, Pause, Resume, Focus, Blur, Quit }

/// <summary>Advanced after the updates and routines, before the late updates.</summary>
interface IAnimated
{
    void Animate();
}

/// <summary>Wakes components and gives the running ones their per-frame calls.</summary>
static class Lifecycle
{
    /// <summary>
    /// These lists are separate because a component joins only the phases it has a use for.
    /// </summary>
    static readonly Phase starting = new(Callback.Start), updating = new(Callback.Update);
    static readonly Phase animating = new(Callback.Animate), lateUpdating = new(Callback.LateUpdate);
    static readonly Stack<List<Component>> spareLists = [];

    public static void Start() => starting.Run();

    public static void Update() => updating.Run();

    public static void Animate() => animating.Run();

    public static void LateUpdate() => lateUpdating.Run();

    public static void Reset()
    {
        foreach (var phase in (Phase[])[starting, updating, animating, lateUpdating])
            phase.Clear();
    }

    public static void Enlist(Component component)
    {
        var overrides = component.Overrides;
        if (!component.IsStarted)
            starting.Add(component);
        if (overrides.Update)
            updating.Add(component);
        if (component is IAnimated)
            animating.Add(component);
        if (overrides.LateUpdate)
            lateUpdating.Add(component);
    }

    /// <summary>Brings a subtree in line with its active state. All its components are created before any is enabled.</summary>
    public static void Refresh(SceneObject root)
    {
        // Taking the list out of the pool gives a Refresh nested in a callback a list of its own.
        var changed = spareLists.TryPop(out var spare) ? spare : [];
        root.PropagateActive(changed);
        if (root.ActiveInHierarchy)
        {
            // OrderBy is stable, so equal orders keep their place; the sort is skipped when all
            // orders are 0.
            if (changed.Exists(static c => c.CreationOrder != 0))
                changed = [.. changed.OrderBy(static c => c.CreationOrder)];
            foreach (var component in changed)
                component.Create();
        }
        else
        {
            // Routines stop before OnDisable is called below.
            foreach (var component in changed)
                component.StopAllRoutines();
        }
        foreach (var component in changed)
            component.Refresh();
        changed.Clear();
        spareLists.Push(changed);
    }

    public static void Broadcast(Callback callback)
    {
        // OrderBy buffers the components, so callbacks may change the tree; those destroyed
        // meanwhile are skipped below.
        foreach (var component in Scenes.FindAll<Component>(includeInactive: false).OrderBy(c => c.CreationOrder))
        {
            if (component.IsCreated && !component.IsDestroyed)
                component.Call(callback);
        }
    }

    sealed class Phase(Callback callback)
    {
        readonly List<Component> components = [];
        /// <summary>
        /// The phase's mark in Listed; for Update, whose value is 3, it is 1 &lt;&lt; 3 = 8.
        /// </summary>
        readonly int bit = 1 << (int)callback;

        public void Clear() => components.Clear();

        public void Add(Component component)
        {
            // A component disabled and enabled again between two runs is still listed, and a
            // second entry would call it twice.
            if ((component.Listed & bit) != 0)
                return;
            component.Listed |= bit;
            components.Add(component);
        }

        // Callbacks may enlist more components, so the list is walked by index and compacted on the way.
        public void Run()
        {
            bool starts = callback == Callback.Start;
            int kept = 0;
            for (int i = 0; i < components.Count; i++)
            {
                var component = components[i];
                // The start phase takes only components not yet started, the others only started
                // ones, so a component enabled during the updates waits for its Start.
                if (component.IsRunning && component.IsStarted != starts)
                {
                    // Set before the call, so a Start that disables and enables its own component
                    // is not enlisted to start again.
                    component.IsStarted = true;
                    component.Call(callback);
                }
                // Read again after the call, which may have disabled the component. Clearing the
                // bit lets a later Enlist add it back.
                if (component.IsRunning && !starts)
                    components[kept++] = component;
                else
                    component.Listed &= ~bit;
            }
            // Removes the tail left by compaction; the start phase keeps nothing, so its list is
            // emptied.
            components.RemoveRange(kept, components.Count - kept);
        }
    }
}
