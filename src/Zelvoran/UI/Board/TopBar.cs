namespace Zelvoran.UI;

/// <summary>The header of the tab board: the open tab's totals, its buy multiplier and the arrows.</summary>
public sealed class TopBar : Component
{
    private const int Max = -1, NextSkill = -2;

    private static readonly int[] CarSteps = [1, 10, 100, Max], GeneratorSteps = [1, 10, 100, NextSkill, Max];

    public Text carTotalMps = null!;
    public Text generatorTotalMps = null!;
    public Text allSpecialCardBonus = null!;
    public Text upgradeLevelsTxt = null!;
    public Text upgradeLevelsTxtGenerator = null!;
    public Text cardsUnlocked = null!;

    /// <summary>The gem balance of the car, card and shop tabs. It writes itself, showing every gain at once.</summary>
    public SceneObject gemviewText = null!;
    public Graphic headerImage = null!;
    public RippleButton upgradeImage = null!;
    public RippleButton upgradeGeneratorImage = null!;
    public RippleButton hideImage = null!;
    public int normalGeneratorFont = 44;
    public int specialGeneratorFont = 26;

    public static void StepCarMultiplier()
    {
        Settings.UpgradeLevels = Next(CarSteps, Settings.UpgradeLevels);
        EventDispatcher.Instance.Dispatch(EventName.UPGRADE_LEVELS_CHANGED);
    }

    public void UpgradeLevelsChanged()
    {
        StepCarMultiplier();
        DrawMultipliers();
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void UpgradeGeneratorLevelsChanged()
    {
        Settings.UpgradeLevelsGenerator = Next(GeneratorSteps, Settings.UpgradeLevelsGenerator);
        EventDispatcher.Instance.Dispatch(EventName.UPGRADE_LEVELS_CHANGED_GENERATOR);
        DrawMultipliers();
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void ChangeCarTotalMps(IParameter? parameter = null) =>
        carTotalMps.Value = $"{Formular.Instance.TapDistance.Value.Round()} {Localizer.Get("BT.TAP_DIST")}";

    public void ChangeGeneratorTotalMps(IParameter? parameter = null) =>
        generatorTotalMps.Value = $"{Formular.Instance.TotalMps.Value.Round()} {Localizer.Get("BT.GEN_MPS")}";

    public void ChangeAllSpecialCardBonus(IParameter? parameter = null)
    {
        var bonus = PowerUpManager.Instance.FullSilverCardMultiplier * PowerUpManager.Instance.FullGoldCardMultiplier;
        allSpecialCardBonus.Value = Localizer.Get("DESCRIPTION_ALLMPSMULTIPLIER").Replace("{X}", bonus.FormattedString);
    }

    public void UpdateHeader(bool isGeneratorTab, Color newHeaderColor, bool enableMultiUpgrade)
    {
        headerImage.Color = newHeaderColor;
        upgradeImage.SetActive(enableMultiUpgrade && !isGeneratorTab);
        upgradeGeneratorImage.SetActive(enableMultiUpgrade && isGeneratorTab);
        DrawMultipliers();
    }

    public void ChangeTopBarInfoState(SceneObject info, bool state) => info.SetActive(state);

    protected override void OnCreate()
    {
        this.Listen(EventName.CARD_UPGRADED, OnCardUpgrade);
        this.Listen(EventName.NUMBER_UNIT_CHANGED, DrawTotals);
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, DrawAll);
        this.Listen(EventName.FULL_SILVER_SUPER_LEVEL_CHANGED, DrawTotals);
        this.Listen(EventName.FULL_GOLDEN_SUPER_LEVEL_CHANGED, DrawTotals);
    }

    protected override void OnEnable() => DrawAll();

    private static int Next(int[] steps, int step) => Array.IndexOf(steps, step) is >= 0 and var at ? steps[(at + 1) % steps.Length] : step;

    private static string StepText(int step) => step switch
    {
        Max => "MAX",
        NextSkill => Localizer.Get("GEN_NEXT_SKILL"),
        _ => $"x{step}",
    };

    private void DrawAll()
    {
        OnCardUpgrade();
        DrawTotals();
        DrawMultipliers();
    }

    private void DrawTotals()
    {
        ChangeCarTotalMps();
        ChangeGeneratorTotalMps();
        ChangeAllSpecialCardBonus();
    }

    private void DrawMultipliers()
    {
        upgradeLevelsTxt.Value = StepText(Settings.UpgradeLevels);
        upgradeLevelsTxtGenerator.Value = StepText(Settings.UpgradeLevelsGenerator);
        upgradeLevelsTxtGenerator.FontSize = Settings.UpgradeLevelsGenerator == NextSkill ? specialGeneratorFont : normalGeneratorFont;
        upgradeLevelsTxtGenerator.OutlineWidth = Kit.OutlineFor(upgradeLevelsTxtGenerator.FontSize);
    }

    private void OnCardUpgrade()
    {
        var cards = CardManager.Instance.Cards;
        cardsUnlocked.Value = $" {cards.Count(card => card.Unlocked)}/{cards.Length} Cards Unlocked";
    }
}
