namespace Zelvoran.Progression;

/// <summary>Makes critical taps go further.</summary>
public sealed class ArtifactCriticalDistance : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.ArtifactCriticalDistance;
}
