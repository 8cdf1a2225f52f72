namespace Zelvoran.Progression;

/// <summary>Speeds up the crew generators.</summary>
public sealed class ArtifactHrTypeMpsBonus : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.ArtifactHrTypeMpsBonus;
}
