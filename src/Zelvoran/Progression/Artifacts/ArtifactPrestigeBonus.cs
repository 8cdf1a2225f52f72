namespace Zelvoran.Progression;

/// <summary>More milk from prestige and from chests.</summary>
public sealed class ArtifactPrestigeBonus : SettingArtifact
{
    protected override IParameter Node(Formular formulas) => formulas.ArtifactPrestigeBonus;
}
