namespace Zelvoran.Progression;

/// <summary>More gold from boss laps.</summary>
public sealed class ArtifactBossGoldBonus : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.ArtifactBossGoldBonus;
}
