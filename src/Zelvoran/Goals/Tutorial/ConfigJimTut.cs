/*
 * Holds the guide's script for each lesson and checks them when the asset loads. Load fetches the
 * table, and OnLoaded then tests the rules that the scripts must keep, naming the lesson that
 * breaks one.
 */
namespace Zelvoran.Goals;

/// <summary>What the guide says in each lesson.</summary>
public sealed class ConfigJimTut : Asset
{
    private const string Table = "guide";

    public JimTut.ScriptTut configTapToRace = new();
    public JimTut.ScriptTut configBossRace = new();
    public JimTut.ScriptTut configCar = new();
    public JimTut.ScriptTut configGenerator = new();
    public JimTut.ScriptTut configCard = new();
    public JimTut.ScriptTut configSkill = new();
    public JimTut.ScriptTut configOfflineGold = new();

    public static ConfigJimTut Load() => Assets.Load<ConfigJimTut>(Table);

    protected override void OnLoaded()
    {
        foreach (var (name, script) in Scripts())
        {
            Require(script.stepsFormat.Count > 0, $"\"{name}\" has no lines");
            // Index 0 exists only if the count check above has passed.
            Require(script.stepsFormat[0].eventName == JimTut.StepEvent.ShowMessage, $"\"{name}\" must open with a line that is said");
        }
        // FindIndex gives -1 when the step is absent. With five steps the gift may stand at index
        // 1 to 3: index 0 must be a message, and index 4 would leave no line after it.
        int gift = configCard.stepsFormat.FindIndex(step => step.eventName == JimTut.StepEvent.AddGemFirstCard);
        Require(gift >= 0 && gift < configCard.stepsFormat.Count - 1, "the card lesson needs its gift, and a line after it");
    }

    /// <summary>
    /// A new lesson must be added here too, or its script goes unchecked.
    /// </summary>
    private IEnumerable<(string, JimTut.ScriptTut)> Scripts() =>
    [
        (nameof(configTapToRace), configTapToRace), (nameof(configBossRace), configBossRace), (nameof(configCar), configCar),
        (nameof(configGenerator), configGenerator), (nameof(configCard), configCard), (nameof(configSkill), configSkill),
        (nameof(configOfflineGold), configOfflineGold),
    ];
}
