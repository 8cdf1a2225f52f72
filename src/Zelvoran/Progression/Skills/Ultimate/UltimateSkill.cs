/*
 * Shows the auto pilot's state and sells its unlocking and its levels for gems. Show stores the
 * auto pilot and listens for its activation, and UpdateInfo draws the locked, upgradable or
 * maximum state. Gem, language and stage changes, as well as purchases, all lead back to
 * UpdateInfo. The duration text has a separate path: an activation reaches CheckDuration, which
 * starts a routine that writes the time left each second until the run ends.
 */
using System.Globalization;

namespace Zelvoran.Progression;

/// <summary>
/// The auto pilot's row on the cars tab. It unlocks the auto pilot for gems once the player's best level has reached its level, then
/// buys it longer runs, and counts down a run while one goes on.
/// </summary>
public sealed class UltimateSkill : Component
{
    static readonly Wait Second = Wait.Seconds(1);

    public Portrait avatar = null!;
    public Text nameText = null!, description = null!, durationText = null!, status = null!, increase = null!, gemText = null!;
    public RippleButton upgradeButton = null!;
    public SceneObject maxUpgradeObject = null!;

    AutoPilot? autoPilot;
    Routine? countdown;

    public void Show(AutoPilot autoPilot)
    {
        // Lets go of the earlier auto pilot first, so that repeated calls to Show don't leave
        // several handlers on one event.
        this.autoPilot?.OnActivated -= OnActived;
        this.autoPilot = autoPilot;
        autoPilot.OnActivated += OnActived;
        // A run may have begun before the row subscribed, and its activation event would then have
        // been missed.
        CheckDuration();
        avatar.Show(autoPilot.Icon, autoPilot.Background, autoPilot.Unlocked);
        avatar.lockImage.Sprite = autoPilot.LockIcon;
        UpdateInfo(autoPilot);
    }

    public void UpdateInfo(AutoPilot autoPilot)
    {
        nameText.Value = autoPilot.Name;
        if (autoPilot.Unlocked)
        {
            description.Value = autoPilot.Description;
            increase.SetActive(true);
            increase.Value = autoPilot.AdditionDuration;
            if (autoPilot.upgrader.MaxUpgraded)
            {
                // Swaps the price button and the status for the maximum label, so the price and
                // level texts below need no update.
                SetMaxUpgrade();
                return;
            }
            status.Value = Labels.With("CTAB.LV_X", autoPilot.upgrader.CurrentLevel);
            gemText.Value = autoPilot.upgrader.GetTotalCost(1).ToString();
            upgradeButton.interactable = true;
            return;
        }

        status.Value = Localizer.Get("BT.UNLOCK");
        gemText.Value = autoPilot.unlockCost.ToString(CultureInfo.InvariantCulture);
        // With a required level of 20, a best level of 19 disables the button and shows the level
        // needed in place of the description; 20 enables it.
        bool inReach = PreslessData.Instance.TopLevel >= autoPilot.requireLevel;
        upgradeButton.interactable = inReach;
        description.Value = inReach ? autoPilot.Description : Labels.With("ULTISKILL.AVAILABLE_AT", autoPilot.requireLevel);
        increase.SetActive(false);
    }

    public void Upgrade()
    {
        var pilot = autoPilot!;
        bool wasLocked = !pilot.Unlocked;
        // Read before the upgrader changes, as the next level has its own price. A locked auto
        // pilot costs its flat unlock price instead.
        long price = wasLocked ? pilot.unlockCost : (long)pilot.upgrader.GetTotalCost(1).Value;
        long gems = PreslessData.Instance.Gems;
        if (gems < price)
        {
            SoundManager.Instance.PlaySoundButtonTap();
            // At an unlock cost of 100 and 60 gems, the prompt asks for the missing 40. Below the
            // required level only the tap sounds.
            if (PreslessData.Instance.TopLevel >= pilot.requireLevel)
                HUD1.instance.ShowBuyGems(price - gems);
            return;
        }
        // Has to come before Unlock, which adds a level only when the upgrader is still at 0. This
        // way the unlocking ends at level 1, not 2.
        pilot.upgrader.Upgrade(1);
        PreslessData.Instance.SpendGems(price);
        if (wasLocked)
        {
            pilot.Unlock();
            avatar.Show(pilot.Icon, pilot.Background, owned: true);
            Odo.instance?.skillControlContainer.ShowAutoPilotControl(pilot);
        }
        UpdateInfo(pilot);
        SoundManager.Instance.PlaySoundUpgradeGenerator();
    }

    public void ShowInfoPopup()
    {
        if (autoPilot != null)
            HUD1.instance.ShowSkillPopup(autoPilot);
    }

    public void OnChangedStage()
    {
        if (autoPilot != null)
            UpdateInfo(autoPilot);
    }

    public void OnActived(AutoPilot pilot) => CheckDuration();

    /// <summary>
    /// Does nothing unless a run is under way. An older routine is stopped first, so a single one
    /// writes the text.
    /// </summary>
    public void CheckDuration()
    {
        if (autoPilot is not { Activated: true })
            return;
        StopRoutine(countdown);
        durationText.SetActive(true);
        countdown = StartRoutine(IEDuration());
    }

    public void SetMaxUpgrade()
    {
        maxUpgradeObject.SetActive(true);
        status.SetActive(false);
        upgradeButton.SetActive(false);
    }

    protected override void OnCreate()
    {
        this.Listen(EventName.GEM_CHANGED, Refresh);
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, Refresh);
    }

    protected override void OnDestroy()
    {
        // The auto pilot can outlive the row, and its event would otherwise keep calling a
        // destroyed one.
        autoPilot?.OnActivated -= OnActived;
    }

    IEnumerator IEDuration()
    {
        string label = Localizer.Get("CTAB.DURATION");
        // Reads the field afresh at each step, so the loop ends within about a second of the run's
        // end and follows a newly shown auto pilot.
        while (autoPilot is { Activated: true } pilot)
        {
            durationText.Value = $"{label}: {TimeUtils.FormatTime((int)MathF.Round(pilot.RemainingDuration))}";
            yield return Second;
        }
        durationText.SetActive(false);
        countdown = null;
    }

    void Refresh()
    {
        // Gem and language events can arrive before Show has stored an auto pilot.
        if (autoPilot != null)
            UpdateInfo(autoPilot);
    }
}
