namespace Zelvoran.Economy;

/// <summary>What the rows of a generator's skill list share: a picture, two texts, the level needed and a tick once it is had.</summary>
public abstract class SkillRow : Component
{
    public Portrait portrait = null!;
    public Text nameText = null!;
    public Text descriptionText = null!;
    public Text unlockText = null!;
    public SceneObject completeImage = null!;

    protected void ShowState(Sprite icon, SkillState state)
    {
        bool reached = state != SkillState.NONE;
        portrait.Show(icon, null, owned: state == SkillState.UNLOCKED);
        unlockText.SetActive(!reached);
        completeImage.SetActive(state == SkillState.UNLOCKED);
        nameText.Color = Theme.Ink.WithAlpha(reached ? 1 : 0.55f);
        descriptionText.Color = Theme.Muted.WithAlpha(reached ? 1 : 0.7f);
    }
}
