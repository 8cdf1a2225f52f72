/*
 * Selects the nitrous cool-down parameter and prints the bonus unscaled, as seconds rather than a
 * percentage.
 */
namespace Zelvoran.Progression;

/// <summary>Takes seconds off the nitrous cool-down.</summary>
public sealed class ArtifactNitrousCooldownReduction : SettingArtifact
{
    protected override IParameter Node(Formular formulas) => formulas.ArtifactNitrousCooldownReduction;

    public override string BenefitFormat(Number value) => value.ToRawString("0.##");
}
