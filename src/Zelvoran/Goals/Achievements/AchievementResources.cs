/*
 * Loads the achievements table by its key and checks every entry on loading, so that
 * AchievementSystem can use the ids as storage keys.
 */
namespace Zelvoran.Goals;

/// <summary>The table of achievements, in the order of the trophy list.</summary>
public sealed class AchievementResources : Asset
{
    private const string Table = "achievements";

    public Achievement[] achievements = [];

    public static AchievementResources Instance => Assets.Load<AchievementResources>(Table);

    public static void ReleaseInstance() => Assets.Unload(Table);

    protected override void OnLoaded()
    {
        var ids = new HashSet<string>();
        foreach (var entry in achievements)
        {
            // HashSet.Add answers false for an id already seen, which fails the check.
            Require(ids.Add(entry.id), $"the id \"{entry.id}\" is used twice");
            Require(entry.sprite != null, $"\"{entry.id}\" has no sprite");
            Require(entry.stars.Length == Achievement.StarCount, $"\"{entry.id}\" needs {Achievement.StarCount} stars");
            // Pairs each star with the next: 10, 20, 20 fails because 20 is not below 20.
            Require(entry.stars.Zip(entry.stars.Skip(1)).All(pair => pair.First.value < pair.Second.value),
                $"the stars of \"{entry.id}\" must rise");
        }
    }
}
