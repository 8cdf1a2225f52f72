/*
 * Buys several skills with one tap. SkillGeneratorCanBuyChanged keeps a list of buyable skills
 * sorted by cost, and UpdateQuickBuyUI counts how many from its start the gold covers together.
 * That count and total are what ClickBuyAllSkill buys and spends. OnRaceChanged opens the panel by
 * stage, first as a teaser and later for use.
 */
namespace Zelvoran.Economy;

public sealed partial class GeneratorUIMgr
{
    public const int BecameBuyable = 0;
    public const int NoLongerBuyable = 1;

    const int QuickBuyTeaserStage = 100;
    const int QuickBuyStage = 150;
    const int NumberSkillPerRow = 15;

    public SceneObject quickBuyObject = null!;
    public Template<SkillImage> skillImagePrefab = null!;
    public SceneObject containQuickBuy = null!;
    public GoldButton buyButton = null!;
    public Text moreSkillImageText = null!;
    public Text availableText = null!;
    public SceneObject quickBuyIcon = null!;

    /// <summary>The rows' buyable skills, cheapest first.</summary>
    readonly List<SkillImage> skillGeneratorCanBuy = [];
    /// <summary>
    /// Icons are kept and reused; surplus ones are hidden, not removed.
    /// </summary>
    readonly List<SkillImage> skillCanBuyUI = [];
    QuickBuyState quickBuyState;
    bool quickBuyOutdated;
    /// <summary>
    /// Starts at -1, which no list count equals, so the first coin change on the open tab draws the
    /// panel.
    /// </summary>
    int currentNumberSkillCanBuy = -1;
    Number coinNeedBuyToTal;

    public enum QuickBuyState { HIDE, SHOW, AVAILABLE }

    public void SkillGeneratorCanBuyChanged(int eventChanged, SkillImage skillImage)
    {
        if (eventChanged == BecameBuyable)
        {
            var cost = skillImage.pair.skill.Cost;
            // Goes in after the last cheaper skill and so before those of equal cost: 20 into 10,
            // 20, 30 lands at index 1. With nothing cheaper, FindLastIndex gives -1 and the index
            // is 0.
            skillGeneratorCanBuy.Insert(skillGeneratorCanBuy.FindLastIndex(other => other.pair.skill.Cost < cost) + 1, skillImage);
            quickBuyOutdated = true;
        }
        else if (eventChanged == NoLongerBuyable)
        {
            // The |= runs Remove even when the flag is already set, and keeps an earlier true if
            // nothing was removed.
            quickBuyOutdated |= skillGeneratorCanBuy.Remove(skillImage);
        }
    }

    public void ShowInfoSkillImage(SkillImage data, Vector2 position)
    {
        skillInfo.ShowSkillInfo(data, position);
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void ShowInfoQuickBuy()
    {
        skillInfo.ShowQuickBuyInfo(quickBuyIcon.Position);
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void ClickBuyAllSkill()
    {
        // Recounts against the present gold, so the loop and the total below agree.
        UpdateQuickBuyUI();
        // Walks the live list, so entries must not be added or removed until the loop ends; the
        // rows are redrawn only afterwards.
        foreach (var candidate in skillGeneratorCanBuy.Take(currentNumberSkillCanBuy))
            candidate.generator.UnlockSkill(candidate.pair.skill);
        // Must come before RedrawAll, which recalculates the total.
        Settings.SpendCoins(coinNeedBuyToTal);
        RedrawAll();
        SoundManager.Instance.PlaySoundUpgradeGenerator();
    }

    void OnRaceChanged()
    {
        // Takes the higher of the best and the current stage: a best of 120 keeps the teaser at
        // stage 3.
        var reached = Math.Max(PreslessData.Instance.TopLevel, Settings.CurrentLevel) switch
        {
            >= QuickBuyStage => QuickBuyState.AVAILABLE,
            >= QuickBuyTeaserStage => QuickBuyState.SHOW,
            _ => QuickBuyState.HIDE,
        };
        // The state only rises, which relies on the enum's order from HIDE to AVAILABLE.
        if (reached <= quickBuyState)
            return;

        // The auto pilot can carry the player past both stages at once, so either state shows the panel.
        quickBuyState = reached;
        quickBuyObject.SetActive(true);
        UpdateQuickBuyUI();
    }

    void UpdateQuickBuyUI()
    {
        quickBuyOutdated = false;
        coinNeedBuyToTal = 0;
        int count = 0;
        bool available = quickBuyState == QuickBuyState.AVAILABLE;
        // Cheapest first fits in the most skills: with 60 gold and costs 10, 20 and 40, it takes
        // two for 30, since 70 would be too much. In the teaser state the count stays 0.
        while (available && count < skillGeneratorCanBuy.Count && coinNeedBuyToTal + skillGeneratorCanBuy[count].pair.skill.Cost <= Gold)
            coinNeedBuyToTal += skillGeneratorCanBuy[count++].pair.skill.Cost;
        currentNumberSkillCanBuy = count;

        buyButton.SetActive(count > 0);
        buyButton.Show(coinNeedBuyToTal.FormattedString, affordable: true);
        availableText.SetActive(count == 0);
        availableText.Value = available ? Localizer.Get("GEN.QUICK_BUY_NO_SKILL") : Labels.With("GEN.QUICK_BUY_AVAILABLE", QuickBuyStage);
        ShowQuickBuyIcons(count);
    }

    void ShowQuickBuyIcons(int count)
    {
        // The "+n" text takes up one place: 15 skills show 15 icons, but 16 show 14 icons and
        // "+2".
        int shown = count > NumberSkillPerRow ? NumberSkillPerRow - 1 : count;
        while (skillCanBuyUI.Count < shown)
            skillCanBuyUI.Add(skillImagePrefab.Instantiate(containQuickBuy));

        for (int i = 0; i < skillCanBuyUI.Count; i++)
        {
            var icon = skillCanBuyUI[i];
            icon.SetActive(i < shown);
            if (i >= shown)
                continue;

            (icon.pair, icon.generator) = (skillGeneratorCanBuy[i].pair, skillGeneratorCanBuy[i].generator);
            icon.Reload();
        }

        containQuickBuy.SetActive(count > 0);
        moreSkillImageText.SetActive(shown < count);
        moreSkillImageText.Value = $"+{count - shown}";
        // Icons may just have been added to the container, so the text is moved behind them again.
        moreSkillImageText.Object.SetAsLastSibling();
    }
}
