namespace Zelvoran.Economy;

/// <summary>The row that marks the evolution in a generator's skill list.</summary>
public sealed class EvolveItem : SkillRow
{
    public void Init(bool isEvolve)
    {
        ShowState(Sprite.Load("generators/evolve"), isEvolve ? SkillState.UNLOCKED : SkillState.NONE);
        ChangeLanguage();
    }

    public void ChangeLanguage()
    {
        nameText.Value = Localizer.Get("GTAB.EVOLVE");
        descriptionText.Value = Localizer.Get("GENSBE.HUGE_MPS");
        unlockText.Value = Labels.With("GTAB.EVOLVE_LV", GeneratorUpgrader.LastLevelBeforeEvolution);
    }
}
