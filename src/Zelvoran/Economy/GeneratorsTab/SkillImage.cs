/*
 * Draws one skill's icon according to its SkillState and lets the quick-buy panel enlarge it while
 * its tooltip is open. The pair and generator must be set before any drawing. ShowSkillInfo and
 * HideSkillInfo bracket the tooltip, and Reload does nothing in between.
 */
namespace Zelvoran.Economy;

/// <summary>A generator skill's icon, in a row or in the quick-buy panel.</summary>
public sealed class SkillImage : Component
{
    const float PressedScale = 1.4f;

    public Generator.Pair pair = null!;
    public Generator generator = null!;
    public Image image = null!;
    public Image lockImage = null!;
    public Text unlockText = null!;
    public SceneObject noticeImage = null!;
    public SkillState skillState;

    bool isShowNotification;
    bool isShowInfo;

    public void Init()
    {
        ShowPictures();
        unlockText.Value = $"{pair.level}";
        SetActive(false);
    }

    public void Reload()
    {
        if (isShowInfo)
            return;

        ShowPictures();
        Show(SkillState.BUYABLE);
    }

    public void Show(SkillState state)
    {
        skillState = state;
        SetActive(true);
        unlockText.SetActive(state == SkillState.NONE);
        lockImage.SetActive(state != SkillState.UNLOCKED);
        noticeImage.SetActive(state == SkillState.BUYABLE);
        image.Color = state == SkillState.UNLOCKED ? Color.White : Portrait.LockedTint;
    }

    public void ShowSkillView(int generatorLevel)
    {
        SetActive(true);
        ShowPictures();
        unlockText.SetActive(!pair.skill.Unlocked && generatorLevel < pair.level);
    }

    /// <summary>Whether the notice that the skill can be bought should stay in the feed.</summary>
    public bool AliveFunc() => isShowNotification;

    public void SetAlive(bool newAlive) => isShowNotification = newAlive;

    public void ShowSkillInfo()
    {
        isShowInfo = true;
        // Changes the look only, showing the skill in full colour without its lock; the skill
        // itself stays as it was.
        Show(SkillState.UNLOCKED);
        this.Scaled(PressedScale);
        GeneratorUIMgr.instance.ShowInfoSkillImage(this, Object.Position);
    }

    public void HideSkillInfo()
    {
        // Cleared before Reload, which would otherwise return early and leave the unlocked look.
        isShowInfo = false;
        this.Scaled(1);
        // Reload activates the object, so an icon hidden in the meantime must be left alone.
        if (Object.ActiveSelf)
            Reload();
    }

    void ShowPictures()
    {
        image.Sprite = pair.skill.icon;
        // Without a matching lock the previous sprite stays.
        lockImage.Sprite = IconColour.LockFor(pair.skill.icon) ?? lockImage.Sprite;
    }
}
