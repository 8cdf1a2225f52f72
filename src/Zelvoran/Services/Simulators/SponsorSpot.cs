/*
 * Describes a sponsor by a portrait path and two text keys, and holds the fixed table of them.
 */
namespace Zelvoran.Services;

/// <summary>One of the game's own sponsors, as it plays in a simulated ad.</summary>
public readonly record struct SponsorSpot(string Portrait, string NameKey, string SloganKey)
{
    /// <summary>
    /// Name and slogan are keys and not display text, so a changed spelling here needs the same
    /// change where the texts are kept.
    /// </summary>
    public static readonly SponsorSpot[] All =
    [
        new("sponsors/sheep", "NAME_SANDMAN", "UI.SIM_SLOGAN_SHEEP"),
        new("sponsors/walrus", "NAME_HANK", "UI.SIM_SLOGAN_WALRUS"),
        new("sponsors/owl", "NAME_RETRO_FMSTATION", "UI.SIM_SLOGAN_OWL"),
        new("sponsors/hotdog", "NAME_PAPAJOHN_HOTDOFS", "UI.SIM_SLOGAN_HOTDOG"),
        new("sponsors/snail", "NAME_PANTHER_EXPRESSS", "UI.SIM_SLOGAN_SNAIL"),
        new("sponsors/sloth", "NAME_TURBO_ENERGYDRINK", "UI.SIM_SLOGAN_SLOTH"),
        new("sponsors/dragon", "NAME_GREENSPICY_CHILISAUCE", "UI.SIM_SLOGAN_DRAGON"),
        new("sponsors/armadillo", "NAME_PALIANI_TIRE", "UI.SIM_SLOGAN_ARMADILLO"),
    ];
}
