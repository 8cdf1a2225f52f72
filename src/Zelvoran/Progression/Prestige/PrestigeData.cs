namespace Zelvoran.Progression;

/// <summary>What a prestige is worth now. Every rounding here sends halves to the even neighbour.</summary>
public sealed class PrestigeData
{
    /// <summary>Prestiges beyond this many add nothing more to the milk.</summary>
    public const int MaxCountedPrestiges = 200;

    /// <summary>A tournament prestige from this level down pays no milk.</summary>
    public const int TournamentMilkFromLevel = 47;

    public Number raceReputation;
    public Number carReputation;
    public Number generatorReputation;
    public Number bonusReputation;
    public Number reputation;
    public Number baseReputation;
    public long gem;
    public float cardChance;
    public int startLevel = 1;
    public Number startingGold;

    /// <summary>The reward of a run, before the starting gold, which needs the level table.</summary>
    /// <param name="level">The race level, from 1.</param>
    /// <param name="generatorLevels">The levels of all generators together.</param>
    /// <param name="carLevels">The levels of the unlocked cars together.</param>
    /// <param name="artifactBonus">The magic tools' prestige bonus.</param>
    /// <param name="prestiges">The prestiges made so far.</param>
    public static PrestigeData For(int level, long generatorLevels, long carLevels, Number artifactBonus, int prestiges, bool forTournament)
    {
        double race = RacePart(level, 20);
        double generator = Round(generatorLevels / 1000.0);
        double car = Round(carLevels / 1000.0);
        var data = new PrestigeData
        {
            gem = (long)MathF.Round(level / 30f, MidpointRounding.ToEven) + 10,
            cardChance = MathF.Min(0.5f, MathF.Max(0, MathF.Floor((level - 500) * 0.02f) * 0.01f)),
            startLevel = Math.Max(1, level / 20),
        };
        if (forTournament && level < TournamentMilkFromLevel)
            return data;

        data.reputation = (new Number(race + generator + car) * Multiplier(artifactBonus, prestiges)).Round();
        data.raceReputation = Round(race);
        data.generatorReputation = generator;
        data.carReputation = car;
        data.baseReputation = data.raceReputation + data.carReputation + data.generatorReputation;
        data.bonusReputation = data.reputation - data.baseReputation;
        return data;
    }

    /// <summary>The milk of a chest: the race part of the best level reached, with 10 in place of 20.</summary>
    public static Number ForChest(int topLevel, Number artifactBonus, int prestiges) =>
        (new Number(RacePart(topLevel, 10)) * Multiplier(artifactBonus, prestiges)).Round();

    public override string ToString() => "[PrestigeData]";

    static double RacePart(int level, double least) => Math.Pow(Math.Max(0, Round(level / 15.0) - 3), 1.8) + least;

    static Number Multiplier(Number artifactBonus, int prestiges) => 1 + artifactBonus + Math.Min(MaxCountedPrestiges, prestiges) * 0.01;

    static double Round(double value) => Math.Round(value, MidpointRounding.ToEven);
}
