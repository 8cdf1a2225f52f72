/*
 * Turns a sponsor card's level into a number and feeds it to a named formula node. WakeUp has to
 * run first, as it creates the parameter that Apply writes and that Activate and Deactivate add to
 * the node and take away.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Zelvoran.Rewards;

/// <summary>One bonus of a sponsor card. It feeds a formula node, so on a product its base value has to be 1.</summary>
public sealed class Power(string name, string benefitFormat, string evaluatorName, Number baseValue, Number upgradeFactor)
{
    public string name = name;
    public KeySelector descriptionKey = null!;
    public string benefitFormat = benefitFormat;
    public string evaluatorName = evaluatorName;
    public Number baseValue = baseValue;
    public Number upgradeFactor = upgradeFactor;

    AbstractEvaluator? evaluator;
    Parameter parameter = null!;

    public Power() : this("", "{0:#.##}", "", 0, 0)
    {
    }

    public int Level { get; private set; }

    [JsonIgnore]
    public SuperPower SuperPower { get; set; } = null!;

    public string Description => Describe(Level);
    public string NextLevelDescription => Describe(Level + 1);

    /// <summary>
    /// Linear in the level: a base of 1 and a factor of 0.5 give 1 at level 0 and 2 at level 2.
    /// </summary>
    public Number Value(int level) => baseValue + level * upgradeFactor;

    public void WakeUp()
    {
        parameter = new Parameter($"(SuperPower {SuperPower.Name}) {name}");
        // A node of another type also becomes null here. After the logged error, Activate and
        // Deactivate do nothing.
        evaluator = Formular.Instance[evaluatorName] as AbstractEvaluator;
        if (evaluator == null)
            Logger.ErrorFormat("No evaluator for name {0}", evaluatorName);
    }

    public void Apply(int level)
    {
        Level = level;
        parameter.Value = Value(level);
    }

    public void Activate() => evaluator?.AddParameter(parameter);

    public void Deactivate() => evaluator?.RemoveParameter(parameter);

    /// <summary>
    /// The invariant culture keeps the point as decimal sign in whatever language the text is.
    /// </summary>
    string Describe(int level) => descriptionKey.Text
        .Replace("{X}", string.Format(CultureInfo.InvariantCulture, benefitFormat, Value(level).Value));
}
