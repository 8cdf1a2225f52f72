namespace Zelvoran.Progression;

/// <summary>Lets the ghost rider run for longer.</summary>
public sealed class ArtifactGhostRiderDurationBonus : SettingArtifact
{
    protected override IParameter Node(Formular formulas) => formulas.ArtifactGhostRiderDurationBonus;

    public override string BenefitFormat(Number value) => value.ToRawString("0.##");
}
