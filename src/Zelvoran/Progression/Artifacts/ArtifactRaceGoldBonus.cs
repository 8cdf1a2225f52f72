namespace Zelvoran.Progression;

/// <summary>More gold from normal laps, and offline.</summary>
public sealed class ArtifactRaceGoldBonus : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.ArtifactRaceGoldBonus;
}
