namespace Zelvoran.App;

/// <summary>Figures a developer keeps at hand to try the number formatting and the cost curves with; nothing reads them.</summary>
public sealed class NumberTest : Component
{
    public Number bigNumber;
    public double costBase, rate, dd;
    public int owned, step, additor;
    public string cost = "", costFormatted = "", value = "";
}

/// <summary>A chance and a number of rounds, kept for trying how often a draw comes up; nothing reads them.</summary>
public sealed class TestProbabilityReport : Component
{
    public float valueTestRandom;
    public int timeLoop;
}

/// <summary>A rival's figure placed by hand beside its resource, for lining up its points; nothing reads it.</summary>
public sealed class EnemyEditPoint : Component
{
    public EnemyResource? resources;
    public Rig? animation;
}

/// <summary>What to look for when sprites are gathered into sheets by hand; nothing in the game reads it.</summary>
public sealed class SpriteTool : Component
{
    public string searchTerm = "", pathFilter = "", packingTag = "";
}
