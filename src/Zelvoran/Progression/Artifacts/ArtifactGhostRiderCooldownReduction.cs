namespace Zelvoran.Progression;

/// <summary>Takes seconds off the ghost rider's cool-down.</summary>
public sealed class ArtifactGhostRiderCooldownReduction : SettingArtifact
{
    protected override IParameter Node(Formular formulas) => formulas.ArtifactGhostRiderCooldownReduction;

    public override string BenefitFormat(Number value) => value.ToRawString("0.##");
}
