/*
 * Selects the nitrous duration parameter and prints the bonus as it is, without the percentage
 * scaling.
 */
namespace Zelvoran.Progression;

/// <summary>Lets the nitrous last longer.</summary>
public sealed class ArtifactNitrousDurationBonus : SettingArtifact
{
    protected override IParameter Node(Formular formulas) => formulas.ArtifactNitrousDurationBonus;

    public override string BenefitFormat(Number value) => value.ToRawString("0.##");
}
