namespace Zelvoran.App;

/// <summary>Builds the binding steps over the car's members once, so that a missing member shows in the log at the first frame.</summary>
public sealed class Tests : Component
{
    public static readonly string[] CarMembers = ["Angle", "Angle0", "rotateSpeed", "Distance"];

    protected override void Start()
    {
        Build(typeof(Car), "engine", out var engine);
        if (engine != null)
            Build(engine.NodeType(), "autoSpeed", out _);
        foreach (string member in CarMembers)
            Build(typeof(Car), member, out _);
    }

    private static void Build(Type owner, string member, out DataNode? node)
    {
        try
        {
            node = new DataNode(owner, member);
        }
        catch (ArgumentException missing)
        {
            Log.Error(missing.Message);
            node = null;
        }
    }
}
