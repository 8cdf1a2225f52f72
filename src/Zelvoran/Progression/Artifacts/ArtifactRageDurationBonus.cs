/*
 * Selects the rage duration parameter and prints the bonus as it is, without the percentage
 * scaling.
 */
namespace Zelvoran.Progression;

/// <summary>Lets the rage last longer.</summary>
public sealed class ArtifactRageDurationBonus : SettingArtifact
{
    protected override IParameter Node(Formular formulas) => formulas.ArtifactRageDurationBonus;

    public override string BenefitFormat(Number value) => value.ToRawString("0.##");
}
