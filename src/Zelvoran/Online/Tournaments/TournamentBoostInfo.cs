/*
 * Reads the boost factors from the server's map and offers them in two ways: as numbers, which
 * TournamentBoost puts into the balance graph, and as the text of a single factor for display.
 * Type and Value both go through Shown, so the name and the percentage belong to the same factor.
 */
using System.Globalization;

namespace Zelvoran.Online;

/// <summary>The multipliers that a tournament gives its players. Zero means none.</summary>
public sealed class TournamentBoostInfo(Dictionary<string, object?>? map) : ServerRecord(map)
{
    /// <summary>
    /// The property's name is also the key in the map, so renaming it changes which entry is read.
    /// </summary>
    public float GoldBonus => Factor(nameof(GoldBonus));
    public float AllMps => Factor(nameof(AllMps));
    public float HrMps => Factor(nameof(HrMps));
    public float TechMps => Factor(nameof(TechMps));
    public float TapDistance => Factor(nameof(TapDistance));
    public Factors BindableData => new(GoldBonus, AllMps, HrMps, TechMps, TapDistance);

    /// <summary>The name of the first factor in force. Only that one is shown, though all apply.</summary>
    public string Type => Shown is { Factor: > 0 } shown ? Localizer.Get(shown.Key) : "";

    /// <summary>
    /// The % in the format multiplies by 100: 0.125 becomes "12.5%" and 2 becomes "200%".
    /// </summary>
    public string Value => Shown is { Factor: > 0 } shown ? shown.Factor.ToString("#.##%", CultureInfo.InvariantCulture) : "";

    /// <summary>
    /// The order of the list sets which factor is shown. With none above zero the default tuple
    /// comes back, its Factor 0, and Type and Value turn into empty strings.
    /// </summary>
    private (float Factor, string Key) Shown => new (float Factor, string Key)[]
    {
        (GoldBonus, _Keys.TournamentKeys.TOUR_BOOST_GOLD),
        (AllMps, _Keys.TournamentKeys.TOUR_BOOST_ALL_MPS),
        (HrMps, _Keys.TournamentKeys.TOUR_BOOST_HR_MPS),
        (TechMps, _Keys.TournamentKeys.TOUR_BOOST_TECH_MPS),
        (TapDistance, _Keys.TournamentKeys.TOUR_BOOST_TAP_DISTANCE),
    }.FirstOrDefault(entry => entry.Factor > 0);

    /// <summary>
    /// A missing or unreadable entry counts as 0. The finite test is needed because TryParse also
    /// accepts "NaN" and "Infinity".
    /// </summary>
    private float Factor(string key) => float.TryParse(Text(key), CultureInfo.InvariantCulture, out float factor) && float.IsFinite(factor) ? factor : 0;

    public readonly record struct Factors(float GoldBonus, float AllMps, float HrMps, float TechMps, float TapDistance);
}
