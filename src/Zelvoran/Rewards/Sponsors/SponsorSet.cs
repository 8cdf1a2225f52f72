namespace Zelvoran.Rewards;

/// <summary>All sponsor cards of one type, and the speed multiplier for the level that they have all reached.</summary>
public sealed class SponsorSet(SuperPower.Type type, SuperPower[] cards)
{
    readonly Parameter parameter = new(type == SuperPower.Type.Golden ? "Full Gold Super Powers" : "Full Silver Super Powers", 1);
    int appliedLevel;

    public SuperPower[] Cards => cards;
    public SuperPower[] Collected => Array.FindAll(cards, card => card.Unlocked);

    /// <summary>The cards that hold the set back.</summary>
    public SuperPower[] Lucky => Array.FindAll(cards, card => card.Level == appliedLevel);

    public bool AllMaxUpgraded => Array.TrueForAll(cards, card => card.MaxUpgraded);

    /// <summary>The lowest level, where a card at its own maximum holds nothing back.</summary>
    public int FullLevel => AllMaxUpgraded ? cards.Max(card => card.maxLevel) : cards.Where(card => !card.MaxUpgraded).Min(card => card.Level);

    /// <summary>How many cards are ready for the next full level.</summary>
    public int CountAhead => AllMaxUpgraded ? 0 : cards.Count(card => card.MaxUpgraded || card.Level > FullLevel);

    public Number Multiplier => MultiplierAt(FullLevel);

    public Number MultiplierAt(int level) => level switch
    {
        <= 0 => 1,
        <= 10 => MathF.Pow(type == SuperPower.Type.Golden ? 1.5f : 1.25f, level),
        <= 20 => MultiplierAt(10) * MathF.Pow(type == SuperPower.Type.Golden ? 1.25f : 1.15f, level - 10),
        _ => MultiplierAt(20) * MathF.Pow(1.1f, level - 20),
    };

    public void Activate()
    {
        Formular.Instance.AllMpsMultiplier.AddParameter(parameter);
        ApplyFullLevel();
    }

    /// <summary>Brings the multiplier up to date, and tells whether the full level has moved.</summary>
    public bool ApplyFullLevel()
    {
        if (appliedLevel == FullLevel)
            return false;
        appliedLevel = FullLevel;
        parameter.Value = Multiplier;
        return true;
    }
}
