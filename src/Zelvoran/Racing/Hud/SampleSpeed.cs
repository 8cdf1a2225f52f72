/*
 * Sends the needle towards a new Chance.Value on each update once a generator is unlocked. The
 * unlock event refreshes the flag while the component is enabled.
 */
namespace Zelvoran.Racing;

/// <summary>A needle that trembles once a generator is at work.</summary>
public sealed class SampleSpeed() : Gauge(MinAngle, MaxAngle)
{
    public const float MinAngle = 30, MaxAngle = -30;

    bool generatorUnlock;

    public void OnGeneratorUnlocked(string evt, object? data) => generatorUnlock = GeneratorManager.Instance.TotalUnlockedGenerators > 0;

    protected override void OnEnable() => EventDispatcher.Instance.AddListener(EventName.GENERATOR_UNLOCKED, OnGeneratorUnlocked, 0);

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventName.GENERATOR_UNLOCKED, OnGeneratorUnlocked);

    /// <summary>
    /// Checks once directly, since generators unlocked before the listener was added raise no event
    /// here.
    /// </summary>
    protected override void Start() => OnGeneratorUnlocked(EventName.GENERATOR_UNLOCKED, null);

    protected override void Update()
    {
        if (generatorUnlock)
            Approach(Chance.Value);
    }
}
