namespace Zelvoran.Online;

/// <summary>Carries a tournament's boost into the balance graph.</summary>
public static class TournamentBoost
{
    // Each factor remembers its node, since the graph may have been replaced by the time it is taken out.
    private static readonly List<(AbstractEvaluator Node, Parameter Factor)> inForce = [];

    public static bool Activated { get; private set; }

    public static void Apply(TournamentBoostInfo? info)
    {
        DeactivateAll();
        if (info == null)
        {
            Log.Error("Boost info is null");
            return;
        }

        Activated = true;
        var graph = Formular.Instance;
        Add(graph.AllGoldMultiplier, "Tournament Gold Bonus", info.GoldBonus);
        Add(graph.AllMpsMultiplier, "Tournament All MPS", info.AllMps);
        Add(graph.HrTypeMpsBonus, "Tournament HR MPS", info.HrMps);
        Add(graph.TechTypeMpsBonus, "Tournament Tech MPS", info.TechMps);
        Add(graph.TapDistanceMultiplier, "Tournament Tap Distance", info.TapDistance);
    }

    public static void DeactivateAll()
    {
        Activated = false;
        inForce.ForEach(entry => entry.Node.RemoveParameter(entry.Factor));
        inForce.Clear();
    }

    private static void Add(AbstractEvaluator node, string name, float value)
    {
        if (value <= 0)
            return;
        var factor = new Parameter(name, value);
        inForce.Add((node, factor));
        node.AddParameter(factor);
    }
}
