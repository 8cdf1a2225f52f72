namespace Zelvoran.Core;

/// <summary>A component of which the first one created does the work. If there is none, one that outlives all scenes is made.</summary>
public abstract class SingleHost<T> : Component where T : SingleHost<T>, new()
{
    protected bool HoldsSlot => SingleHosts.Holder(typeof(T)) == this;

    public static T Instance => (T?)SingleHosts.Holder(typeof(T)) ?? Scenes.Keep(SceneObject.Create<T>());

    protected override void OnCreate() => SingleHosts.Offer(this);
}

/// <summary>The slots of all <see cref="SingleHost{T}"/> classes. Other threads read them, so the map is replaced instead of changed.</summary>
internal static class SingleHosts
{
    private static Dictionary<Type, Component> holders = [];

    public static Component? Holder(Type type) => holders.TryGetValue(type, out var holder) && !holder.IsDestroyed ? holder : null;

    public static void Offer(Component candidate) => holders = new(holders) { [candidate.GetType()] = Holder(candidate.GetType()) ?? candidate };
}
