namespace Zelvoran.Progression;

/// <summary>Lets the gold rain fall for longer.</summary>
public sealed class ArtifactGoldRainDurationBonus : SettingArtifact
{
    protected override IParameter Node(Formular formulas) => formulas.ArtifactGoldRainDurationBonus;

    public override string BenefitFormat(Number value) => value.ToRawString("0.##");
}
