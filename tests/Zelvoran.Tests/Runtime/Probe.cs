/*
 * Records lifecycle callbacks as "name.what" entries in a list that the caller owns, so probes
 * sharing one list reveal the order in which they ran. Updates leave no entry and run the caller's
 * callback instead, since one per frame would swamp the diary.
 */
namespace Zelvoran.Tests;

/// <summary>Writes its lifecycle into a shared diary.</summary>
sealed class Probe(string name, List<string> diary) : Component
{
    public Action? OnUpdate { get; init; }

    public static Probe New(string name, List<string> diary, int order = 0, Action? onUpdate = null) =>
        new SceneObject(name).Add(new Probe(name, diary) { CreationOrder = order, OnUpdate = onUpdate });

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update() => OnUpdate?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// The clock's minute goes into the entry, so a test can tell which moment a pause or resume
    /// was dated at.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => Note(paused ? $"pause@{Clock.UtcNow:mm}" : $"resume@{Clock.UtcNow:mm}");

    void Note(string what) => diary.Add($"{name}.{what}");
}
