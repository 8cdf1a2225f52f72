using System.Reflection;

namespace Zelvoran.Runtime;

/// <summary>
/// Behaviour on a scene object. Nothing runs until the object is active in a loaded scene; then come <see cref="OnCreate"/> (once),
/// <see cref="OnEnable"/>, <see cref="Start"/> (once, before the first update) and the per-frame calls.
/// </summary>
public abstract class Component : Node
{
    static readonly Dictionary<Type, (bool Update, bool LateUpdate)> overrides = [];

    bool enabled = true;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                Refresh();
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Object.ActiveInHierarchy;

    /// <summary>Among components that wake together, lower values are created, enabled and started first; ties go in tree order.</summary>
    public int CreationOrder { get; set; }

    internal bool IsCreated { get; private set; }
    internal bool IsRunning { get; private set; }
    internal bool IsStarted { get; set; }
    internal int RoutineCount { get; set; }

    /// <summary>The lists of <see cref="Lifecycle"/> that hold this component, as bits.</summary>
    internal int Listed { get; set; }

    internal (bool Update, bool LateUpdate) Overrides
    {
        get
        {
            if (!overrides.TryGetValue(GetType(), out var known))
                overrides[GetType()] = known = (IsOverridden(nameof(Update)), IsOverridden(nameof(LateUpdate)));
            return known;
        }
    }

    /// <summary>Runs the first step at once. The routine ends when the object is deactivated; on an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator? steps) => Routines.Stop(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Removes this component alone; <see cref="SceneObject.Destroy"/> removes the whole object.</summary>
    public void Remove()
    {
        Finish();
        Object.Detach(this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    /// <summary>The program is about to exit; the pause steps follow unless it is paused already.</summary>
    protected virtual void OnApplicationQuit() { }

    internal virtual void OnAttached() { }

    internal void Create()
    {
        if (IsCreated || IsDestroyed || !Object.ActiveInHierarchy)
            return;
        IsCreated = true;
        Call(Callback.Create);
    }

    /// <summary>Enables or disables the component to match its own switch and its object.</summary>
    internal void Refresh()
    {
        bool shouldRun = IsCreated && IsActiveAndEnabled;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Lifecycle.Enlist(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        IsDestroyed = true;
        StopAllRoutines();
        if (IsCreated)
            Call(Callback.Destroy);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: Start(); break;
                case Callback.Update: Update(); break;
                case Callback.Animate: ((IAnimated)this).Animate(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause or Callback.Resume: OnApplicationPause(callback == Callback.Pause); break;
                case Callback.Focus or Callback.Blur: OnApplicationFocus(callback == Callback.Focus); break;
                case Callback.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    bool IsOverridden(string method) =>
        GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
