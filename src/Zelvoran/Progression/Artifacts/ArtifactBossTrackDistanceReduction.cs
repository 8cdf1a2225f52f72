/*
 * Selects the formula parameter for boss track distance that SettingArtifact works with.
 */
namespace Zelvoran.Progression;

/// <summary>Shortens boss laps.</summary>
public sealed class ArtifactBossTrackDistanceReduction : SettingArtifact
{
    protected override IParameter Node(Formular formulas) => formulas.ArtifactBossTrackDistanceReduction;
}
