namespace Zelvoran.Progression;

/// <summary>Makes every card's bonus stronger.</summary>
public sealed class ArtifactCardBonus : SettingArtifact
{
    protected override IParameter Node(Formular formulas) => formulas.ArtifactCardBonus;
}
