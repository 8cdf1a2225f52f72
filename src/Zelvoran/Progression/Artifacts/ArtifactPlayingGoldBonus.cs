namespace Zelvoran.Progression;

/// <summary>More gold from every lap.</summary>
public sealed class ArtifactPlayingGoldBonus : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.ArtifactPlayingGoldBonus;
}
