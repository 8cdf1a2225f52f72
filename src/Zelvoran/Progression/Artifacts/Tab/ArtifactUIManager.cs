namespace Zelvoran.Progression;

/// <summary>The magic tools tab: the tools owned, the button to the offer, the reset, and the one door through which their milk moves.</summary>
public sealed class ArtifactUIManager : Component
{
    public ArtifactListContent atfListView = null!;
    public MoreButton buttonBuy = null!;
    public SceneObject buttonReset = null!;
    public SceneObject showWhenHaveNothing = null!;
    public RippleButton moreButton = null!;

    /// <summary>The tools' speed bonus, which means nothing before the first prestige.</summary>
    public SceneObject speedView = null!;

    /// <summary>The milk balance. Setting it higher only flies the difference to the counter, since the caller credits it; setting it
    /// lower spends the difference. Either way data2.dat is written at once.</summary>
    public static Number Money
    {
        get => PreslessData.Instance.Reputation;
        set
        {
            var presless = PreslessData.Instance;
            Number change = value - presless.Reputation;
            if (change > 0)
                BeerViewManager.instance.CollectFromMousePosition(change);
            else
                presless.SpendReputation(-change);
            presless.Save();
        }
    }

    public RippleButton MoreButton => moreButton;

    /// <summary>Stores the tools' records and then takes their price, so that the file never holds a payment without what it bought.</summary>
    public static void Pay(Number price)
    {
        ArtifactManager.Instance.Save();
        Money -= price;
    }

    /// <summary>Credits milk that came back, writes it with the tools' records, and only then flies it.</summary>
    public static void Refund(Number refund)
    {
        ArtifactManager.Instance.Save();
        PreslessData.Instance.AddReputation(refund);
        PreslessData.Instance.Save();
        BeerViewManager.instance.CollectFromMousePosition(refund.Round());
    }

    public void BuyNewPowarr()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Globals.hud.ShowArtifact();
    }

    public void ShowUIResetAllPowarr()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        var manager = ArtifactManager.Instance;
        Globals.hud.ShowPopupConfirm(new PopupConfirm.ReputationConfirmData(Localizer.Get("MAGTAB.HEADER_RESET"), Localizer.Get("BT.OK"),
            Localizer.Get("BT.CANCEL"), Localizer.Get("MAGTAB.MSG_RESET_BEER"), manager.ResetReturedReputation, ConfirmReset, null));
    }

    public void UpdateUI(string key, object? data) => UpdateUI();

    public void UpdateUI()
    {
        bool before = PreslessData.Instance.PrestigeCount == 0;
        showWhenHaveNothing.SetActive(before);
        buttonBuy.Object.Parent!.SetActive(!before);
        atfListView.SetActive(!before);
        speedView.SetActive(!before);
        if (before)
            return;
        var manager = ArtifactManager.Instance;
        buttonReset.SetActive(manager.CanResetAll());
        atfListView.Setup(manager.UnlockedArtifacts);
        buttonBuy.Interactable = manager.UnlockableArtifacts.Count > 0;
    }

    protected override void Start()
    {
        this.Listen(EventName.REPUTATION_CHANGED, UpdateUI);
        this.Listen(EventName.ARTIFACT_RESET, UpdateUI);
        this.Listen(EventName.ARTIFACT_UNLOCK, UpdateUI);
        UpdateUI();
    }

    static void ConfirmReset() => Globals.hud.ShowPopupConfirm(new PopupConfirm.SimpleConfirmData(Localizer.Get("MAGTAB.HEADER_RESET"),
        Localizer.Get("BT.YES"), Localizer.Get("BT.NO"), Localizer.Get("MAGTAB.MSG_CONFIRM"), ResetAll, null));

    static void ResetAll()
    {
        var refund = ArtifactManager.Instance.Reset();
        if (refund > 0)
        {
            Refund(refund);
            Globals.notificationView.CollectMilks(refund, MilkType.FromResetMagicTool);
        }
        SessionSettings.RequestSaveData();
    }
}
