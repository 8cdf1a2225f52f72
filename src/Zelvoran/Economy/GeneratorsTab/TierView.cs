/*
 * Holds the rows of one tier, sorted by base cost, and decides when each is revealed. Init creates
 * them hidden and must run with at least one generator, because the header and several queries
 * read the first row. ShowTierAtStart brings back rows already marked as shown, ShowTier opens a
 * tier for the first rows, and OnCoinChanged reveals further ones as coins grow. The hasShown flag
 * on each generator is the shared record of this.
 */
namespace Zelvoran.Economy;

/// <summary>One tier of the generators tab: a header and its rows, which are revealed one after another.</summary>
public sealed class TierView : Component
{
    public Text tierText = null!;
    public Template<GeneratorView> generatorViewPrefab = null!;

    readonly List<GeneratorView> generatorViews = [];

    public IReadOnlyList<GeneratorView> Rows => generatorViews;

    IEnumerable<GeneratorView> Revealed => generatorViews.Where(row => row.generator.hasShown);

    public List<GeneratorView> Init(GeneratorUIMgr genUIMgr, List<Generator> generators, List<GeneratorTypeConfig.Entry> tierTypes)
    {
        // The order carries meaning: index 0 stands for the cheapest generator when the tier is
        // opened, and the last row decides on the next tier.
        foreach (var generator in generators.OrderBy(generator => generator.upgrader.baseCost.Value))
        {
            var row = generatorViewPrefab.Instantiate(this).Named(generator.name).Hidden();
            row.OnInit(genUIMgr, generator, tierTypes);
            generatorViews.Add(row);
        }

        ShowHeader();
        return generatorViews;
    }

    public bool HasShown() => generatorViews[0].generator.hasShown;

    public bool CanShown(Number coin, int upgradeLevel) => generatorViews[0].GetCost(upgradeLevel) <= coin;

    public bool CanShowNextTier(Number coin, int upgradeLevel) => generatorViews[^1].CanShowNextTier(coin, upgradeLevel);

    /// <summary>
    /// Hidden rows count too.
    /// </summary>
    public int GetTotalCanUnlock(Number coin) => generatorViews.Count(row => row.CanUnlock(coin));

    public SceneObject? GetFirstUpgradeButton() => generatorViews.FirstOrDefault()?.GetUpgradeButton();

    public void ShowHeader() => tierText.Value = Labels.With("GTAB.TIER_X", generatorViews[0].GetTier());

    public void ShowTierView() => SetActive(true);

    public void ShowGeneratorView(int index, Number coin, int upgradeLevel)
    {
        ShowTierView();
        generatorViews[index].OnShowGeneratorInfor(coin, upgradeLevel);
    }

    public void ShowTierAtStart(Number coin, int upgradeLevel)
    {
        for (int i = 0; i < generatorViews.Count; i++)
        {
            if (generatorViews[i].generator.hasShown)
                ShowGeneratorView(i, coin, upgradeLevel);
        }
    }

    /// <summary>Opens the tier with every row that the gold covers and the first that it does not.</summary>
    public void ShowTier(Number coin, int upgradeLevel)
    {
        for (int i = 0; i < generatorViews.Count; i++)
        {
            ShowGeneratorView(i, coin, upgradeLevel);
            // Checked after showing, so the first row out of reach is visible as a goal. With
            // costs of 10, 100, 1,000 and 10,000, 150 coins show three rows.
            if (generatorViews[i].GetCost(upgradeLevel) > coin)
                break;
        }
    }

    public void OnCoinChanged(Number coin, int upgradeLevel)
    {
        // Revealing a row sets its hasShown, so the loop goes on to it in the same pass, and one
        // large gain can reveal several rows.
        for (int i = 0; i < generatorViews.Count && generatorViews[i].generator.hasShown; i++)
        {
            var row = generatorViews[i];
            // A finished row skips its own refresh but can still reveal the next one below.
            if (row.CanCoinChanged())
                row.OnCoinChanged(coin, upgradeLevel);
            if (i + 1 < generatorViews.Count && Reveals(row, generatorViews[i + 1], coin, upgradeLevel))
                ShowGeneratorView(i + 1, coin, upgradeLevel);
        }
    }

    public void OnUpgradeInforChanged(Number coin, int upgradeLevel)
    {
        foreach (var row in Revealed)
            row.OnUpgradeInforChange(coin, upgradeLevel);
    }

    static bool Reveals(GeneratorView row, GeneratorView next, Number coin, int amount)
    {
        if (next.generator.hasShown)
            return false;

        // These two amounts can ask for hundreds of levels, which would keep a row hidden that the badge already counts.
        if (amount is BuyAmount.Max or BuyAmount.NextSkill && next.CanUnlock(coin))
            return true;

        // A locked row counts as one level, and NextSkill becomes a real distance. Other amounts
        // go to GetCost unchanged, so 10 needs coins for ten levels of this row before the next
        // appears.
        int levels = !row.generator.Unlocked || amount == BuyAmount.NextSkill ? row.GetLevelCanUpgrade(coin, amount) : amount;
        return row.GetCost(levels) <= coin;
    }
}
