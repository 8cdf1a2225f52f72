namespace Zelvoran.Racing;

/// <summary>The monkey's two gift tables. The remote configuration picks one when the monkey wakes.</summary>
public sealed class MonkeyData : Asset
{
    public const string Path = "monkey";

    public RandomGiftData oldMonkeyData = new();
    public RandomGiftData newMonkeyData = new();

    public static MonkeyData Load() => Assets.Load<MonkeyData>(Path);

    protected override void OnLoaded()
    {
        foreach (var (name, table) in new[] { ("oldMonkeyData", oldMonkeyData), ("newMonkeyData", newMonkeyData) })
        {
            string? problem = table.Problem();
            Require(problem == null, $"{name} {problem}");
        }
    }
}
