namespace Zelvoran.Services;

/// <summary>One of the game's own sponsors, as it plays in a simulated ad.</summary>
public readonly record struct SponsorSpot(string Portrait, string NameKey, string SloganKey)
{
    public static readonly SponsorSpot[] All =
    [
        new("sponsors/sheep", "NAME_SANDMAN", "SIM.SLOGAN_SHEEP"),
        new("sponsors/walrus", "NAME_HANK", "SIM.SLOGAN_WALRUS"),
        new("sponsors/owl", "NAME_RETRO_FMSTATION", "SIM.SLOGAN_OWL"),
        new("sponsors/hotdog", "NAME_PAPAJOHN_HOTDOFS", "SIM.SLOGAN_HOTDOG"),
        new("sponsors/snail", "NAME_PANTHER_EXPRESSS", "SIM.SLOGAN_SNAIL"),
        new("sponsors/sloth", "NAME_TURBO_ENERGYDRINK", "SIM.SLOGAN_SLOTH"),
        new("sponsors/dragon", "NAME_GREENSPICY_CHILISAUCE", "SIM.SLOGAN_DRAGON"),
        new("sponsors/armadillo", "NAME_PALIANI_TIRE", "SIM.SLOGAN_ARMADILLO"),
    ];
}
