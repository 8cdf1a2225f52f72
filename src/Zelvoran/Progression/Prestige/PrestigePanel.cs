/*
 * Show always starts with an ordinary prestige, and LoadPrestigeData fills the texts from
 * Globals.GetPrestigeData, less the milk that Prestige++ has already paid out in this run. The go
 * button reaches Globals.Prestige directly or by way of the video popup, while the gem button
 * spends gems and calls Globals.PrestigeNoReset. ClickInforButton and LateUpdate share mouseDown
 * to open and close the detail box.
 */
using System.Globalization;

namespace Zelvoran.Progression;

/// <summary>What a prestige would pay now, with the buttons for the prestige with a reset and for Prestige++, which keeps the run.</summary>
public class PrestigePanel : MonoFrame
{
    /// <summary>The size of the card chance inside its sentence.</summary>
    const int CardChanceSize = 60;

    public bool forTournament;
    public Text totalRepuValue = null!, cardDescription = null!, roundLevel = null!;
    public Text raceBeers = null!, generatorBeers = null!, carsBeers = null!, bonusBeers = null!;
    public Text prestigePlusPlusBeersTxt = null!, totalBeers = null!, totalGem = null!;
    public Image roundImage = null!, askShareButton = null!;
    public Sprite onStatus = null!, offStatus = null!;
    public SceneObject gemBtn = null!, prestigePlusDes = null!, detailReward = null!, bonusObject = null!, prestigePlusPlusObj = null!;
    public Color reputationBonusColor = Theme.Of(Tone.Buy).Lip, cardValueColor = Theme.Violet;

    bool mouseDown;
    bool askShareStatus = true;
    PrestigeType prestigeType;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        bool plusUsed = PreslessData.Instance.NoResetPrestigeDisabled;
        gemBtn.SetActive(!plusUsed);
        prestigePlusDes.SetActive(!plusUsed);
        forTournament = false;
        LoadPrestigeData();
    }

    public void LoadPrestigeData()
    {
        var d = Globals.GetPrestigeData(forTournament);
        Number taken = PreslessData.Instance.PrestigeNoResetMilk;
        // The start level is at least 1, so the lowest index asked for is 0.
        roundImage.Sprite = MapIcon(d.startLevel - 1);
        roundLevel.Value = Localizer.Get("PRES.STAGE").Replace("{X}", d.startLevel.ToString(CultureInfo.InvariantCulture));

        bool hasBonus = d.bonusReputation > 0;
        bonusObject.SetActive(hasBonus);
        string bonusText = hasBonus ? Coloured(reputationBonusColor, $" (+{d.bonusReputation})") : "";
        // Milk already taken comes off the bonus first, then off the base, and stops at zero. With
        // a base of 100 and a bonus of 50, 20 taken shows 100 (+30), and 70 taken shows 100 - (70
        // - 50) = 80.
        totalRepuValue.Value = taken <= 0 ? $"{d.baseReputation}{bonusText}"
            : taken < d.bonusReputation ? $"{d.baseReputation}{Coloured(reputationBonusColor, $" (+{d.bonusReputation - taken})")}"
            : $"{Number.Max(0, d.baseReputation - (taken - d.bonusReputation))}";

        int percent = (int)MathF.Round(d.cardChance * 100, MidpointRounding.ToEven);
        // The token replaced includes the percent sign, so the sign takes the colour and size of
        // the number.
        cardDescription.Value = percent < 1 ? Localizer.Get("CARINFO.NONE")
            : Localizer.Get("PRES.CARD_PER").Replace("{X}%", Coloured(cardValueColor, $"<size={CardChanceSize}>{percent}%</size>"));

        (raceBeers.Value, generatorBeers.Value, carsBeers.Value, bonusBeers.Value) =
            (d.raceReputation.ToString(), d.generatorReputation.ToString(), d.carReputation.ToString(), d.bonusReputation.ToString());
        totalGem.Value = $"+{d.gem}";
        prestigePlusPlusObj.SetActive(taken > 0);
        prestigePlusPlusBeersTxt.Value = $"-{taken}";
        // Unlike the headline number, this sum is not held at zero, so it can be negative after
        // Prestige++.
        totalBeers.Value = (d.baseReputation + d.bonusReputation - taken).ToString();
        detailReward.SetActive(false);
        askShareButton.Sprite = askShareStatus ? onStatus : offStatus;
    }

    public static Sprite MapIcon(int level) => MapLevel.GetMapIcon(level);

    public void OnClickGoBtn()
    {
        prestigeType = PrestigeType.Normal;
        if (Mediation.IsRewardedAvailable)
            Globals.hud.ShowMoreMilkPrestigePopup(prestigeType);
        else
            Prestige();
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void OnClickGemBtn()
    {
        prestigeType = PrestigeType.PrestigePlus;
        SoundManager.Instance.PlaySoundButtonTap();
        var presless = PreslessData.Instance;
        if (presless.Gems < Globals.PrestigePlusGems)
        {
            // The shop is asked for the shortfall only: with 30 gems in hand and a price of 100 it
            // gets 70.
            Globals.hud.ShowBuyGems(Globals.PrestigePlusGems - presless.Gems);
            return;
        }
        presless.SpendGems(Globals.PrestigePlusGems);
        Globals.PrestigeNoReset();
        Dismiss(true);
    }

    public void PrestigeForTournament() => Prestige(forTournament: true);

    public void ClickInforButton()
    {
        // When the click is handled before LateUpdate in the frame of the release, a mouseDown
        // left true would close the box that this tap has just opened.
        mouseDown = false;
        detailReward.SetActive(!detailReward.ActiveSelf);
    }

    public void ChangeAskShareStatus()
    {
        askShareStatus = !askShareStatus;
        askShareButton.Sprite = askShareStatus ? onStatus : offStatus;
        Settings.AskShareSocial = askShareStatus;
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }

    /// <summary>Rich text in a colour, written as red, green, blue and alpha.</summary>
    public static string Coloured(Color color, string text) => $"<color=#{Hex(color)}>{text}</color>";

    protected override void OnCreate() => askShareStatus = Settings.AskShareSocial;

    protected override void LateUpdate()
    {
        // A release closes the box only if its press was seen here and no click on the info button
        // cleared it in between.
        if (Input.PointerPressed)
            mouseDown = true;
        if (!Input.PointerReleased)
            return;
        if (detailReward.ActiveSelf && mouseDown)
            detailReward.SetActive(false);
        mouseDown = false;
    }

    static string Hex(Color color) => string.Create(CultureInfo.InvariantCulture,
        $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}");

    /// <summary>
    /// Clamping keeps each channel within two hex digits. A channel of 0.5 gives 127.5, which
    /// rounds to the even 128 and is written 80.
    /// </summary>
    static int Byte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);

    void Prestige(bool forTournament = false)
    {
        CarDataManager.Instance.ActiveCar.DeactivateAllSkills();
        Settings.AskShareSocial = askShareStatus;
        // The panel goes first, as Globals.Prestige freezes the game when it accepts the request.
        Dismiss(true);
        Globals.Prestige(forTournament);
        SoundManager.Instance.PlaySoundButtonTap();
    }
}
