namespace Zelvoran.Progression;

/// <summary>Speeds up the tech generators.</summary>
public sealed class ArtifactTechTypeMpsBonus : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.ArtifactTechTypeMpsBonus;
}
