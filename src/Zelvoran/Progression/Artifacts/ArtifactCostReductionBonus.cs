namespace Zelvoran.Progression;

/// <summary>Lowers the gold prices of generators, cars and skills.</summary>
public sealed class ArtifactCostReductionBonus : SettingArtifact
{
    protected override IParameter Node(Formular formulas) => formulas.ArtifactCostReductionBonus;
}
