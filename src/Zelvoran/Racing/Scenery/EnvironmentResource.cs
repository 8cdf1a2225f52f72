namespace Zelvoran.Racing;

/// <summary>The environments, and the tables that say which one a level is raced in.</summary>
public sealed class EnvironmentResource : Asset
{
    public const string PATH = "environments";

    public Environment[] environments = [];
    public MapIcon[] mapIcons = [];
    public SplashScreen[] splashScreens = [];
    public LevelFrequency[] enviFrequencyChanged = [];
    public EnvironmentAllocation[] environmentAllocation = [];

    public static EnvironmentResource Instance => Assets.Load<EnvironmentResource>(PATH);

    public int LengthAt(int level) => environmentAllocation.LastOrDefault(row => row.level <= level).environmentLength;

    /// <summary>How often the scenery has changed on the way to a level.</summary>
    public int ChangesBefore(int level)
    {
        var rows = enviFrequencyChanged;
        int changes = 0, i = 0;
        for (; i + 1 < rows.Length && rows[i + 1].level < level; i++)
            changes += (rows[i + 1].level - rows[i].level) / rows[i].frequency;
        return changes + (level - 1 - rows[i].level) / rows[i].frequency;
    }

    protected override void OnLoaded()
    {
        Require(enviFrequencyChanged is [{ level: 0 }, ..], "enviFrequencyChanged must start at level 0");
        Require(environmentAllocation is [{ level: <= 1 }, ..], "environmentAllocation must cover level 1");
        foreach (var row in enviFrequencyChanged)
            Require(row.frequency > 0, $"the frequency at level {row.level} must be positive");
        int complete = Math.Min(environments.Length, Math.Min(mapIcons.Length, splashScreens.Length));
        foreach (var row in environmentAllocation)
            Require(row.environmentLength > 0 && row.environmentLength <= complete, $"the length at level {row.level} must be 1 to {complete}");
        for (int i = 0; i < complete; i++)
        {
            Require(mapIcons[i].icons is { Length: MapIcon.Count }, $"mapIcons[{i}] needs {MapIcon.Count} icons");
            CheckRing($"environments[{i}].building2", environments[i].building2);
            CheckRing($"environments[{i}].building", environments[i].building);
            CheckRing($"environments[{i}].grass", environments[i].grass);
        }
    }

    // Recycling moves a piece on by one gap until it is far enough ahead, so it would never end without them.
    static void CheckRing(string name, SceneryRing ring) =>
        Require(ring.pieces.Length > 0 && ring.pieces.All(piece => piece.gap > 0), $"{name} needs pieces, each with a positive gap");

    public sealed class Environment
    {
        public Sprite sky = null!;

        /// <summary>The road and the soil under it. They look the same at every angle, so they stay with the camera.</summary>
        public Sprite ground = null!;

        public SceneryRing building2 = new(), building = new(), grass = new();
    }
}
