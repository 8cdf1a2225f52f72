namespace Zelvoran.Progression;

/// <summary>Raises the chance of a critical tap.</summary>
public sealed class ArtifactCriticalChance : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.CriticalChance;
}
