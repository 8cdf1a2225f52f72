/*
 * Selects the rage cool-down parameter and prints the bonus unscaled, as seconds rather than a
 * percentage.
 */
namespace Zelvoran.Progression;

/// <summary>Takes seconds off the rage cool-down.</summary>
public sealed class ArtifactRageCooldownReduction : SettingArtifact
{
    protected override IParameter Node(Formular formulas) => formulas.ArtifactRageCooldownReduction;

    public override string BenefitFormat(Number value) => value.ToRawString("0.##");
}
