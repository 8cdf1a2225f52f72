namespace Zelvoran.Progression;

/// <summary>Takes seconds off the gold rain's cool-down.</summary>
public sealed class ArtifactGoldRainCooldownReduction : SettingArtifact
{
    protected override IParameter Node(Formular formulas) => formulas.ArtifactGoldRainCooldownReduction;

    public override string BenefitFormat(Number value) => value.ToRawString("0.##");
}
