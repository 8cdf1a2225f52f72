/*
 * Builds one shared graph of named value nodes from a table of declarations and looks its nodes up
 * by name. Construction creates the nodes first and wires their inputs afterwards, so a row may
 * name an input declared further down. The graph comes into being at the first read of Instance
 * and is kept until ReleaseInstance. Results change when a leaf is set, as in RestrictPolicy, or
 * when an evaluator gains or loses an input, as in SetRacingWithBoss.
 */
using System.Runtime.CompilerServices;

namespace Zelvoran.Core;

/// <summary>The balance graph. Every source of a bonus adds a leaf to one of its nodes while the bonus holds.</summary>
public sealed partial class Formular
{
    public const float BaseCriticalChanceValue = 0.02f;
    public const float BaseGoldEnemyChanceValue = 0.02f;
    public const float BaseCriticalMultiplierValue = 10;
    public const float BaseX10GoldChance = 0.01f;

    private const int MaxLapReduction = 8;

    private static Formular? instance;
    private static string[]? parameterProperties;

    private readonly Dictionary<string, IParameter> parameterMap = [];

    private Formular()
    {
        Constants.ValidateProperties();
        // ToList runs CreateNode over the whole table before any wiring starts. A row with a
        // repeated name is filtered out, so its inputs do not end up on the node that took the
        // name first.
        var created = Declarations().Where(CreateNode).ToList();
        created.ForEach(ConnectInputs);
        parameterMap[Constants.ArtifactCostReductionBonus].Changed += _ => EventDispatcher.Instance.Dispatch(EventName.UPGRADE_PRICE_CHANGED);
    }

    public static Formular Instance => instance ??= new Formular();

    /// <summary>The laps that magic tools take off a stage. The fraction is a chance, drawn anew at every read.</summary>
    public int LapReduction
    {
        get
        {
            double bonus = Math.Min(ArtifactLapReductionBonus.Value.Value, MaxLapReduction);
            if (bonus < double.Epsilon)
                return 0;
            int whole = (int)bonus;
            // A bonus of 2.3 gives 2 laps, or 3 when the draw is below 0.3; a bonus of 8.7 was
            // capped to 8 and has no fraction left.
            return Chance.Value < (float)(bonus - whole) ? whole + 1 : whole;
        }
    }

    public IParameter? this[string name] => parameterMap.GetValueOrDefault(name);

    /// <summary>Forgets the graph; the next one starts without any contributions.</summary>
    public static void ReleaseInstance() => instance = null;

    public static string[] ParameterProperties() => parameterProperties ??=
    [
        .. typeof(Formular).GetProperties()
            .Where(p => typeof(IParameter).IsAssignableFrom(p.PropertyType) && p.GetIndexParameters().Length == 0)
            .Select(p => p.Name),
    ];

    public void RestrictPolicy() => Policy.Value = Constants.PolicyRestrictedPenalty;

    public void UnrestrictPolicy() => Policy.Value = 1;

    public void SetRacingWithBoss(bool racingWithBoss)
    {
        // Removed first in either case, so that repeated calls with true do not multiply the bonus
        // in twice.
        MpsSharedProduct.RemoveParameter(GeneratorBossMpsBonus);
        if (racingWithBoss)
            MpsSharedProduct.AddParameter(GeneratorBossMpsBonus);
    }

    private bool CreateNode(NodeDeclaration row)
    {
        bool added = parameterMap.TryAdd(row.Name, row.Create());
        if (!added)
            Log.Error($"Parameter with key {row.Name} already existed");
        return added;
    }

    private void ConnectInputs(NodeDeclaration row)
    {
        foreach (string name in row.Inputs)
        {
            // A row with inputs must create an AbstractEvaluator, or this cast throws. An unknown
            // input is logged and left out.
            if (this[name] is { } input)
                ((AbstractEvaluator)parameterMap[row.Name]).AddParameter(input);
            else
                Log.Error($"Parameter named {name} not found for evaluator {row.Name}");
        }
    }

    private AbstractEvaluator Node([CallerMemberName] string name = "") => Bind<AbstractEvaluator>(name);

    /// <summary>
    /// The calling member's name is the key, so a property that relies on it must be named exactly
    /// like its node. A missing or wrongly typed node is logged and comes back as null despite the
    /// signature.
    /// </summary>
    private T Bind<T>([CallerMemberName] string name = "") where T : class, IParameter
    {
        var node = this[name];
        if (node is T bound)
            return bound;
        if (node != null)
            Log.Error($"Error binding {name} ({node.GetType().Name} is no {typeof(T).Name})");
        Log.Warning($"Binding for {name} is null");
        return null!;
    }
}
