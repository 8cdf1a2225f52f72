namespace Zelvoran.Progression;

/// <summary>More gold from fortune truck laps.</summary>
public sealed class ArtifactGoldEnemyBonus : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.ArtifactGoldEnemyBonus;
}
