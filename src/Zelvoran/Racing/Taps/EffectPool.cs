namespace Zelvoran.Racing;

/// <summary>Pools of effects that free themselves by switching off.</summary>
static class EffectPool
{
    /// <summary>Switches on the first idle effect, or a new one when all are busy.</summary>
    public static T TakeIdle<T>(this List<T> pool, Template<T> template, Node parent) where T : Component
    {
        var effect = pool.Find(static candidate => !candidate.Object.ActiveSelf);
        if (effect == null)
            pool.Add(effect = template.Instantiate(parent));
        effect.SetActive(true);
        return effect;
    }
}
