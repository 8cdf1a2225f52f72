namespace Zelvoran.Progression;

/// <summary>Makes every magic tool's speed bonus stronger, its own included.</summary>
public sealed class ArtifactAllDistanceMultiplier : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.ArtifactAllDistanceMultiplier;
}
