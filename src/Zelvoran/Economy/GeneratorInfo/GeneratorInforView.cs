/*
 * Fills the popup from the GeneratorView handed to Show, which stays in use until the next Show.
 * Redraw rewrites the skill rows and then the generator's own details; it runs on showing, on
 * enabling and when upgrade prices or the language change. A coin change takes a shorter path
 * through the rows in use and RefreshInfor. Skill rows are pooled: there are enough for the
 * longest skill list, and the surplus is hidden.
 */
namespace Zelvoran.Economy;

/// <summary>The popup that presents one generator and sells its skills.</summary>
public sealed class GeneratorInforView : MonoFrame
{
    public Text nameText = null!;
    public Text levelText = null!;
    public Text mpsText = null!;
    public Text descriptionText = null!;
    public Text kindText = null!;
    public Portrait portrait = null!;
    public Image typeImage = null!;
    public Text cardCollectedText = null!;
    public Text cardDescription = null!;
    public Image cardIcon = null!;
    public Template<GeneratorSkillView> skillViewPrefab = null!;
    public EvolveItem evolveItem = null!;
    public SceneObject container = null!;
    public ScrollView scrollRect = null!;

    readonly List<GeneratorSkillView> skillViews = [];
    GeneratorView generatorView = null!;

    Generator Generator => generatorView.generator;

    public void OnStart()
    {
        // Sized by the generator with the most skills, so the rows suffice for whichever one is
        // shown. Rows are kept, so the repeated calls from ShowSkillInfor add none once the pool
        // is full. Max needs at least one generator.
        int most = GeneratorManager.Instance.Generators.Max(generator => generator.skillActivations.Length);
        while (skillViews.Count < most)
            skillViews.Add(skillViewPrefab.Instantiate(container));
    }

    public override void Show(object? data, bool animated)
    {
        // Assigned first, because Redraw and the event handlers read the generator through this
        // field.
        generatorView = (GeneratorView)data!;
        Redraw();
        base.Show(data, animated);

        var skills = generatorView.GetSkills();
        // Counts the leading owned skills only: owned, owned, locked, owned gives 2.
        int owned = skills.TakeWhile(pair => pair.skill.Unlocked).Count();
        ScrollToTop();
        // With no skill owned, or all of them, the list stays at the top.
        if (owned > 0 && owned < skills.Length)
            ScrollPast(owned);
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.GeneratorInfo);
    }

    public void ScrollToTop() => scrollRect.Offset = 0;

    public void UpdateLanguage() => FindAllInChildren<LocalizedText>().ForEach(text => text.Apply());

    protected override void OnCreate()
    {
        this.Listen(EventName.COIN_CHANGED, OnCoinChanged);
        this.Listen(EventName.UPGRADE_PRICE_CHANGED, Redraw);
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, Redraw);
    }

    protected override void OnEnable() => Redraw();

    /// <summary>
    /// Relies on Redraw having made the first row. Two rows of height 136 with a gap of 12 give an
    /// offset of 296.
    /// </summary>
    void ScrollPast(int rows) => scrollRect.Offset = rows * (skillViews[0].Object.Size.Y + container.Get<LayoutGroup>().Gap);

    void OnCoinChanged()
    {
        // Rows beyond the generator's skills are hidden and may hold another generator's skill, or
        // none yet.
        foreach (var row in skillViews.Take(Generator.skillActivations.Length))
            row.OnCoinChanged(Settings.GetCoins());
        RefreshInfor();
    }

    void Redraw()
    {
        ShowSkillInfor();
        ShowInfor();
    }

    void ShowSkillInfor()
    {
        OnStart();
        var skills = generatorView.GetSkills();
        for (int i = 0; i < skillViews.Count; i++)
        {
            skillViews[i].SetActive(i < skills.Length);
            if (i < skills.Length)
                skillViews[i].Init(Settings.GetCoins(), generatorView, skills[i]);
        }

        // Puts the evolution row behind the skills below the evolution level: three such skills
        // give index 3. This fits the list only while the skills are ordered by level.
        evolveItem.Object.SiblingIndex = skills.Count(pair => pair.level < GeneratorUpgrader.EvolutionLevel);
        evolveItem.Init(Generator.Evolved);
    }

    void ShowInfor()
    {
        int cards = Generator.CardCount;
        // A generator without a card shows a bonus of 0.
        string bonus = CardManager.Instance.GetCardFromGenerator(Generator)?.BonusDescription ?? "0";
        // Counts of 0 and 1 share the first key; 2 and more take the second.
        cardCollectedText.Value = $"{cards} {Localizer.Get(cards < 2 ? "GTAB.CARD_COLL" : "GTAB.CARDS_COLL")}";
        cardDescription.Value = Localizer.Get("GENSBE.THIS_GEN_MPS").Replace("{X}", bonus);
        cardIcon.Color = cards > 0 ? Color.White : Portrait.LockedTint;

        portrait.Show(Generator);
        typeImage.Sprite = generatorView.GetTierIcon();
        kindText.Value = $"{Localizer.Get("GTAB.TYPE")}: {Localizer.Get(Generator.type == Generator.Type.TECH ? "GTAB.TECH" : "GTAB.HR")}";
        descriptionText.Value = Generator.description;
        RefreshInfor();
    }

    void RefreshInfor()
    {
        nameText.Value = generatorView.GetName();
        levelText.Value = Labels.With("GTAB.LV_X", generatorView.GetCurrentLevel());
        mpsText.Value = generatorView.GetMpsText();
    }
}
