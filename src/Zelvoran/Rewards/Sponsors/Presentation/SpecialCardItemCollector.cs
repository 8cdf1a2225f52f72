namespace Zelvoran.Rewards;

/// <summary>Presents granted sponsor copies one by one, a press apart.</summary>
public sealed class SpecialCardItemCollector : AbstractGiftItemCollector
{
    const float StepTime = 0.2f;

    static readonly Wait Step = Wait.Seconds(StepTime);
    static readonly Wait Press = Wait.Until(() => Input.PointerPressed);

    /// <summary>The face of gold cards.</summary>
    public SpecialCardCollectView red = null!;

    /// <summary>The face of silver cards.</summary>
    public SpecialCardCollectView blue = null!;

    /// <summary>Tells that the copy was sold.</summary>
    public Text describe = null!;

    Data? dd;

    /// <summary>A developer's preview; it grants nothing.</summary>
    public void Show() => Show(GiftItemDataFactory.SpecialCardGiftData(PowerUpManager.Instance.RandomSuperPowers(4)));

    protected override void UpdateUI()
    {
        dd = data as Data;
        if (dd == null)
            Logger.Error("Data is null");
        describe.SetActive(false);
        ShowFace(null);
    }

    protected override IEnumerator PresentRoutine()
    {
        yield return base.PresentRoutine();
        if (dd != null)
            yield return SellSuperPower(dd);
    }

    IEnumerator SellSuperPower(Data record)
    {
        foreach (var (i, card) in record.superPower.Index())
        {
            if (i > 0)
                yield return DismissRoutine();
            ShowFace(card);
            SpecialCardFlyView.instance.AddCard(card);
            yield return Step;
            SoundManager.instance.PlaySoundCollectSponsor();
            describe.Scaled(0).SetActive(record.Sold[i]);
            StartRoutine(Tween.Scale(describe, 1, StepTime));
            yield return Step;
            yield return Press;
            SoundManager.instance.PlaySoundShowGift();
            describe.SetActive(false);
        }
    }

    void ShowFace(SuperPower? card)
    {
        red.SetActive(false);
        blue.SetActive(false);
        if (card != null)
            (card.type == SuperPower.Type.Golden ? red : blue).Show(card);
    }

    public new sealed class Data : AbstractGiftItemCollector.Data
    {
        /// <summary>One entry for each copy just granted, in the order of the grant.</summary>
        public SuperPower[] superPower
        {
            get;
            init => (field, Sold) = (value, SuperPower.TakeSales(value));
        } = [];

        /// <summary>For each entry, whether that very copy was sold.</summary>
        public bool[] Sold { get; private init; } = [];

        public long SoldGems => superPower.Where((_, i) => Sold[i]).Sum(card => card.cost);
    }
}
