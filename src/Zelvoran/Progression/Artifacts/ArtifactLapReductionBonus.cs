namespace Zelvoran.Progression;

/// <summary>Takes laps off every stage; a fraction is a chance of one more.</summary>
public sealed class ArtifactLapReductionBonus : AddingArtifact
{
    protected override AbstractEvaluator Node(Formular formulas) => formulas.ArtifactLapReductionBonus;

    public override string BenefitFormat(Number value) => value.ToString();
}
