namespace Zelvoran.Progression;

/// <summary>More gold from every kind of lap, and offline.</summary>
public sealed class ArtifactAllGoldBonus : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.GeneratorAndCarPassiveSkillRaceGoldBonus;
}
