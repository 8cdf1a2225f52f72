namespace Zelvoran.Progression;

/// <summary>Raises the chance that a won lap pays ten times.</summary>
public sealed class ArtifactX10Chance : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.X10Chance;
}
