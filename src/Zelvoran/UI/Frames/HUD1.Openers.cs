/*
 * Turns a feature's request into a call to HUD.Show with the right frame, data and stacking. Cover
 * keeps the current frame beneath, paused; Replace dismisses it if it is dismissable and otherwise
 * pauses it too. Data travels as an object that the frame itself must recognise, and frames with a
 * setup method of their own are filled just before they are shown. Show turns down a frame that is
 * already current, and opens nothing over a current frame whose IsTopFrame is set.
 */
namespace Zelvoran.UI;

// One opener for each popup, so that no feature needs to know how it stacks.
public sealed partial class HUD1
{
    /// <summary>
    /// When the application is paused with this popup on top, HUD dismisses it without animation.
    /// </summary>
    public void ShowQuitGamePopUp() => Cover(quitGamePopUp);

    public void ShowStarterPackPopup() => Cover(starterPackPopup);

    public void ShowX2GoldPopup() => Cover(x2GoldPopup);

    /// <summary>An alert asked for again while it shows takes the new words and stays.</summary>
    public void ShowAlert(string msg)
    {
        // Show refuses a frame that is already current, which would lose the new words. An alert
        // lower in the stack is not current, so Cover lifts it to the top with its message.
        if (Current == alertPopup)
            alertPopup.message.Value = msg;
        else
            Cover(alertPopup, msg);
    }

    public void ShowCloudRestoreConfirm(CloudSave.Data data) => Cover(cloudRestoreConfirm, data);

    public void ShowCloudSavePopup() => Cover(cloudSavePopup);

    public void ShowDailyRewardView() => Cover(dailyRewardView);

    public void ShowUpgradeCar(CarData canUpgradeCar) => Replace(carInfo, canUpgradeCar);

    public void ShowReroll() => Cover(rerollPopupView);

    public void ShowArtifactInfo(AbstractArtifact atf) => Cover(artifactInfoPopup, atf);

    public void ShowCarInfor() => Replace(carInfo, CarDataManager.Instance.ActiveCar);

    /// <summary>
    /// The false is data for the popup, not a flag for Show; the popup still opens animated.
    /// </summary>
    public void ShowBonusGiftPopup() => Replace(bonusGiftPopup, false);

    public void ShowCollectGoldPopup(string title, Number gold, AutoPilot.Result? autoPilot)
    {
        // Cover gets no data here, so the panel has to be filled before it opens.
        collectGoldPopup.SetupData(title, gold, autoPilot);
        Cover(collectGoldPopup);
    }

    /// <summary>
    /// Opens without animation, unlike the other openers, and leaves the current frame paused
    /// beneath.
    /// </summary>
    public void ShowCreditPopup() => Show(creditPopup, false, dismissCurrent: false);

    public void ShowNoticePopup(string title, string content)
    {
        noticePopup.SetupUI(title, content);
        Cover(noticePopup);
    }

    /// <summary>
    /// Takes the first locked car in array order: with cars 0 and 1 unlocked and 2 locked, it shows
    /// car 2. Once no car is locked, Find gives null and the active car is shown instead.
    /// </summary>
    public void ShowNextCar() => Replace(carInfo, Array.Find(CarDataManager.Instance.Cars, car => !car.Unlocked) ?? CarDataManager.Instance.ActiveCar);

    public void ShowPinataBonusGem(int gemAmount) => Cover(pinataBonusGemPopup, gemAmount);

    public void ShowSetting() => Cover(settingPanel);

    public void ShowCardInfo() => Cover(cardInfoPopup);

    public void ShowCardItem(Card cardItem) => Cover(cardItemPopup, cardItem);

    public void ShowCardShop() => Cover(cardShopPopup);

    public void ShowDealItem(Card cardItem) => Cover(dealItemPopup, cardItem);

    public void ShowBuyGems(long gem) => Cover(buyGems, gem);

    public void ShowFeedbackPopup() => Cover(feedbackPopup);

    public void ShowLanguagePopup() => Cover(languagePopup);

    public void ShowArtifact() => Cover(artifactPopupView);

    public void ShowPrestigePanel(bool canShow)
    {
        if (canShow)
            Replace(prestigePanel, CarDataManager.Instance.ActiveCar);
        // Outside the condition, so the tap is heard even when the panel may not open.
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void ShowShopGemView() => Replace(shopGemView);

    public void ShowRewardNotice(RewardNotice.RewardData data) => Cover(dailyNotice, data);

    public void ShowPopupConfirm(PopupConfirm.ConfirmData data) => Cover(popupConfirm, data);

    public void ShowTrophies()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Replace(trophiesView);
    }

    public void ShowMonkeyPopup(MonkeyPopupData data) => Cover(monkeyPopup, data);

    public void ShowGeneratorInforPanel(GeneratorView generatorView) => Replace(generatorPanel, generatorView);

    /// <summary>The offline gold panel is open, shown or covered, and its offer holds all the offline gold that is pending.</summary>
    public bool OffersOfflineGold => GetFrames().Contains(offlineGoldPanel);

    /// <summary>Two returns close together both offer the gold; the second brings the open panel up to date.</summary>
    public void ShowOfflineGoldPanel(OfflineGoldPanel.Data data)
    {
        // The test covers the whole stack, not just the top. A panel that lies under another popup
        // is refilled where it is, whereas Cover would pull it up over the popup that the player
        // is using.
        if (OffersOfflineGold)
            offlineGoldPanel.Fill(data);
        else
            Cover(offlineGoldPanel, data);
    }

    public void ShowCarSkill(AbstractActiveSkill carSkill) => Replace(carSkillPopup, carSkill);

    /// <summary>
    /// Shares its popup with ShowCarSkill, so the data that popup receives may be an active skill
    /// or the autopilot.
    /// </summary>
    public void ShowSkillPopup(AutoPilot autoPilot) => Replace(carSkillPopup, autoPilot);

    public void ShowStatistic() => Cover(statisticPanel);

    public void ShowThankyouPopup(string str) => Cover(thankyouPopup, str);

    public void ShowUnlockCarPopup(int appearCarIndex) => Replace(unlockCarPopup, appearCarIndex);

    public void ShowWarningLoginEmail(Action func) => ShowWarningSignInSocial(func, true);

    public void ShowWarningSignInSocial(Action func, bool dismissCurrent)
    {
        // The popup is shared, so the action is set on each request and replaces the one left by
        // the request before.
        accountWarningPopup.OnConfirm = func;
        Show(accountWarningPopup, true, null, dismissCurrent);
    }

    public void ShowUserExistsErrorPopup(string title, string status)
    {
        ShowSucessPopup(title, status);
        // Runs only on confirmation, so Replace then acts on whichever frame is on top at that
        // time.
        notificationPopup.OnConfirm = () => Replace(accountLoginPanel);
    }

    public void ShowSucessPopup(string title, string status)
    {
        notificationPopup.UpdateUI(title, status);
        Replace(notificationPopup);
    }

    public void ShowErrorPopup(string title, string status)
    {
        // Uses the same popup as ShowSucessPopup, but covers the current frame, so the player
        // comes back to the form or panel where the error arose.
        notificationPopup.UpdateUI(title, status);
        Cover(notificationPopup);
    }

    public void ShowSpinPopup() => Cover(spinPopup);

    public void ShowCooldownSkillPopup(object? data) => Cover(cooldownSkillPopup, data);

    public void ShowBuyPackPopup() => Cover(buyPackPopup);

    public void ShowMoreMilkPrestigePopup(PrestigeType type) => Cover(moreMilkPrestigePopup, type);

    /// <summary>
    /// The caller chooses whether the current frame goes: true dismisses it if it is dismissable,
    /// false keeps it paused beneath.
    /// </summary>
    public void ShowOpenPackPopup(Card[] cards, bool dismissCurrent) => Show(openPackPopup, true, cards, dismissCurrent);

    public void ShowBuyChestPopup(ChestData data) => Cover(buyChestPopup, data);

    public void ShowContractPopup(SuperPower data) => Replace(contractPopup, data);

    public void ShowPinataGiftPopup(PinataGiftInfo pinataGiftInfo) => Cover(pinataGiftPopup, pinataGiftInfo);

    public void ShowTournamentTestPopup() => Cover(tournamentTestPopup);

    /// <summary>
    /// A null level reaches the popup as null data, while a level of 3 is boxed as a plain int, so
    /// a type test for int tells the two apart.
    /// </summary>
    public void ShowTournamentPrizesPopup(int? level = null) => Cover(tournamentPrizesPopup, level);

    public void ShowTournamentAboutPopup() => Cover(tournamentAboutPopup);

    public void ShowTournamentJoinFailPopup() => Cover(tournamentJoinFailPopup);

    public void ShowTournamentTimeoutPopup() => Replace(tournamentTimeoutPopup);

    public void ShowUserProfilePopup(object? data) => Cover(userProfilePopup, data);

    public void ShowTournamentLeaderboardPopup() => Cover(tournamentLeaderboardPopup);

    public void ShowTournamentLeaderboardEndedPopup() => Cover(tournamentLeaderboardEndedPopup);

    public void ShowTournamentFuturePopup() => Cover(tournamentFuturePopup);

    public void ShowQuestPopup() => Cover(questPopup);
}
