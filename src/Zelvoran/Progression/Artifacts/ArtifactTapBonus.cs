namespace Zelvoran.Progression;

/// <summary>Makes every tap go further.</summary>
public sealed class ArtifactTapBonus : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.ArtifactTapBonus;
}
