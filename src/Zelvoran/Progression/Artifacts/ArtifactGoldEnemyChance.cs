namespace Zelvoran.Progression;

/// <summary>Raises the chance of a fortune truck lap.</summary>
public sealed class ArtifactGoldEnemyChance : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.GoldEnemyChanceSum;
}
