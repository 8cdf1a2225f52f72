/*
 * Presents one owned tool and passes it on to the upgrade button and the info popup. UpdateUI
 * redraws everything from target, while a language change rewrites only the texts. Each method
 * returns early without a target, since a row can exist before it is given one.
 */
namespace Zelvoran.Progression;

/// <summary>One tool owned: its picture, its two bonuses, its level and the button to the next level.</summary>
public sealed class ArtifactItemView : Component
{
    public Image iconView = null!;
    public Text nameView = null!, description1 = null!, description2 = null!, levelView = null!;
    public ArtifactButtonView buttonView = null!;
    public AbstractArtifact? target;

    public void Setup(AbstractArtifact artifact)
    {
        target = artifact;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (target == null)
            return;
        iconView.Sprite = target.icon;
        WriteTexts();
        // The row passes itself along, so that the button can refresh the level and bonuses after
        // an upgrade.
        buttonView.Setup(target, this);
    }

    public void ShowInfo()
    {
        if (target == null)
            return;
        SoundManager.Instance.PlaySoundButtonTap();
        Globals.hud.ShowArtifactInfo(target);
    }

    protected override void Start() => this.Listen(Localizer.ON_LANGUAGE_CHANGED, WriteTexts);

    void WriteTexts()
    {
        if (target == null)
            return;
        nameView.Value = target.name;
        description1.Value = target.AllDistanceDescription;
        description2.Value = target.BenefitDescription;
        levelView.Value = target.LevelString;
    }
}
