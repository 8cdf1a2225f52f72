namespace Zelvoran.Progression;

/// <summary>Slows the rival down on boss laps.</summary>
public sealed class ArtifactBossSpeedReduction : SettingArtifact
{
    protected override IParameter Node(Formular formulas) => formulas.ArtifactBossSpeedReduction;
}
