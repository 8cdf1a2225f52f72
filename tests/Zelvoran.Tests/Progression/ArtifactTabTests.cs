/*
 * Drives the magic tools tab with its offer, reroll and reset popups, and compares what they show
 * and charge with ArtifactManager and PreslessData. Reputation is the currency that the texts here
 * call milk; the tests set it after the launch and then follow the balance to the exact amount.
 * Where saving matters, a second PreslessData is built from the same path, so that the check reads
 * the file and not the running game's memory. Clicks that open something are followed by a run or
 * a wait, because the tab slides and the popups take time.
 */
namespace Zelvoran.Tests;

public sealed class ArtifactTabTests : GameTest
{
    static ArtifactManager Manager => ArtifactManager.Instance;
    static Tab Tab => Scenes.Find<Tab>()!;

    [Fact]
    public void TheTabOffersRerollsLevelsAndResetsToolsAndPaysOnlyForWhatItGets()
    {
        Game.Launch().SkipComic();
        OpenTab();
        Assert.True(Game.Find<ArtifactUIManager>().showWhenHaveNothing.ActiveSelf);
        Game.Picture("artifact-tab-empty");
        Tab.CloseTab();
        Game.Run(1);

        PreslessData.Instance.PrestigeCount = 1;
        PreslessData.Instance.Reputation = 60;
        OpenTab();
        Game.Click(Localizer.Get("MAGTAB.GET_MORE"));
        var offer = Game.WaitFor<ArtifactPopupView>();
        Game.Run(1);
        Game.Picture("artifact-offer");
        var choices = offer.artifactPreview.listPowerBTN;
        // The selected choice is drawn at 1.2 times its size. The first one is selected when the
        // offer opens, and a click moves the selection.
        Assert.Equal(1.2f, choices[0].Object.LocalScale.X);
        Game.Click(choices[1]);
        Assert.Equal((1f, 1.2f), (choices[0].Object.LocalScale.X, choices[1].Object.LocalScale.X));

        var wanted = choices[1].currentAtf!;
        Game.Click(offer.artifactPreview.buttonBuy.buttonView.Button);
        Assert.True(wanted.Unlocked);
        // The first tool costs 1, so 60 becomes 59.
        Assert.Equal(59, PreslessData.Instance.Reputation.Value);
        Assert.Equal(59, new PreslessData(PreslessData.InstancePath).Reputation.Value);
        Assert.True(((AbstractArtifact.PersistentData)new PreslessData(PreslessData.InstancePath).GetData(wanted.id)!).unlocked,
            "The file holds what the milk bought");

        // A purchase that the manager refuses costs nothing.
        var refused = choices[0];
        // Puts the tool just bought back on a choice, so that the manager has something to refuse.
        // The Setup with the real offer further down undoes this, as the reroll checks compare the
        // choices with the manager's list.
        refused.Setup(wanted);
        offer.artifactPreview.buttonBuy.Setup(refused);
        offer.artifactPreview.buttonBuy.ClickBuy();
        Assert.Equal(59, PreslessData.Instance.Reputation.Value);
        offer.artifactPreview.Setup(Manager.UnlockableArtifacts);

        var before = Manager.UnlockableArtifacts.ToList();
        Game.Click(Localizer.Get("MOREMAG.REROLL"));
        var reroll = Game.WaitFor<RerollPopupView>();
        Game.Run(1);
        Game.Picture("artifact-reroll");
        Game.Click(reroll.reputationBtnView.Button);
        Assert.False(reroll.Object.ActiveSelf && Globals.hud.Current == reroll);
        Game.Run(0.3);
        Game.Picture("artifact-rerolling");
        Game.Run(3);
        // With one tool owned a reroll costs 1, which takes 59 to 58.
        Assert.Equal(58, PreslessData.Instance.Reputation.Value);
        // At least one earlier offer must be gone; the others may come back.
        Assert.False(before.All(Manager.UnlockableArtifacts.Contains));
        Assert.Equal(Manager.UnlockableArtifacts.ToList(), choices.Select(choice => choice.currentAtf!).ToList());
        Assert.Equal(Manager.UnlockableArtifacts[0].name, offer.artifactPreview.buttonBuy.artifactDetailView.titleView.Value);

        // Without the milk, a reroll changes nothing.
        var kept = Manager.UnlockableArtifacts.ToList();
        PreslessData.Instance.Reputation = 0;
        offer.artifactPreview.RerollReputation();
        Assert.Equal(kept, Manager.UnlockableArtifacts);
        PreslessData.Instance.Reputation = 58;

        // With one tool owned a reroll costs 43 gems, so 40 are too few: the gem shop opens, and
        // gems and offer stay as they are.
        PreslessData.Instance.Gems = 40;
        Game.Click(Localizer.Get("MOREMAG.REROLL"));
        Game.Click(Game.WaitFor<RerollPopupView>().gemCostBtnView.Button);
        var offered = Manager.UnlockableArtifacts.ToList();
        Game.WaitFor<BuyGems>();
        Assert.Equal(40L, PreslessData.Instance.Gems.Value);
        Assert.Equal(offered, Manager.UnlockableArtifacts);
        Globals.hud.DismissAllFrames();
        Game.Run(1);

        var row = Game.Find<ArtifactItemView>();
        Game.Click(row.buttonView.button.Button);
        // Level 2 costs 2, which takes 58 to 56.
        Assert.Equal((2, 56.0), (wanted.Level, PreslessData.Instance.Reputation.Value));
        Game.Picture("artifact-tab");
        Game.Click(row.iconView);
        var info = Game.WaitFor<ArtifactInfoPopup>();
        Game.Run(1);
        Game.Picture("artifact-info");
        Assert.Contains(wanted.NextLevelBenefitDescription, info.nextDetailView.Value);
        info.OnCloseButtonClicked();
        Game.Run(1);

        // Spent 1 for the tool, 2 for its level: 2 of 3 come back, once.
        Game.Click(Localizer.Get("MAGTAB.RESET_ALL"));
        Game.WaitFor<PopupConfirm>();
        Game.Run(1);
        Game.Picture("artifact-reset");
        // OK leads to a second question, and YES there carries out the reset.
        Game.Click(Localizer.Get("BT.OK"));
        Game.Run(1);
        Game.Click(Localizer.Get("BT.YES"));
        Game.Run(3);
        // Three quarters of the 3 spent are 2.25, paid out as 2, so 56 becomes 58.
        Assert.Equal(58, PreslessData.Instance.Reputation.Value);
        Assert.Empty(Manager.UnlockedArtifacts);
        Assert.Equal(58, new PreslessData(PreslessData.InstancePath).Reputation.Value);
    }

    [Fact]
    public void TheResetPopupGivesBackExactlyTheMilkItShowsAndAsksForASave()
    {
        Game.Launch().SkipComic();
        PreslessData.Instance.PrestigeCount = 1;
        PreslessData.Instance.Reputation = 20;
        // ToList copies the offer first, because Unlock changes that list while the loop runs.
        foreach (var tool in Manager.UnlockableArtifacts.Take(2).ToList())
        {
            Manager.Unlock(tool);
            tool.upgrader.Upgrade();
            tool.upgrader.Upgrade();
        }
        var popup = Globals.hud.Object.AddChild(ArtifactResetPopupLayout.Build());
        Globals.hud.Show(popup, true);
        Game.Run(1);
        Game.Picture("artifact-reset-popup");
        var view = popup.reputationView;
        Number refund = Manager.ResetReturedReputation;
        Assert.True(refund > 0);
        Assert.Equal(refund.ToString(), view.textView.Value);
        // The icon sits half the text's width plus a gap from the centre, so it moves as the
        // number gets longer. The 3 is the number of decimals compared.
        Assert.Equal(view.space + view.textView.Object.PreferredWidth / 2, view.reputationIcon.AnchoredPosition.X, 3);

        var confirm = Scenes.Find<ArtifactResetConfirmPopup>(includeInactive: true)!;
        Game.Click(popup.buttons[1]);
        Assert.True(confirm.Object.ActiveInHierarchy);
        // The popup's buttons are locked while the question is open, and the reset must release
        // them again.
        Assert.All(popup.buttons, button => Assert.False(button.Interactable));
        Game.Run(0.5);
        Game.Picture("artifact-reset-confirm");

        // Clears any request left by the steps before; otherwise the time stamp check could pass
        // without the reset having asked for a save.
        SessionSettings.ClearSaveDataRequest();
        Number before = PreslessData.Instance.Reputation;
        Game.Click(Localizer.Get("BT.YES"));
        Assert.Equal((before + refund).Value, PreslessData.Instance.Reputation.Value);
        Assert.True(SessionSettings.RequestSaveDataTimeStampSeconds > 1, "A save is asked for");
        Assert.Empty(Manager.UnlockedArtifacts);
        Assert.False(confirm.Object.ActiveSelf);
        Assert.All(popup.buttons, button => Assert.True(button.Interactable));
        Game.Run(1);
        Assert.False(popup.Object.ActiveSelf);

        // Too little spent: nothing moves, yet the popup closes and still asks for a save.
        Globals.hud.Show(popup, true);
        Game.Run(1);
        // The reset took all tools back and nothing was bought since, so there is nothing to
        // refund.
        Assert.Equal("0", view.textView.Value);
        SessionSettings.ClearSaveDataRequest();
        confirm.ShowPopup();
        confirm.Reset();
        Assert.Equal((before + refund).Value, PreslessData.Instance.Reputation.Value);
        Assert.True(SessionSettings.RequestSaveDataTimeStampSeconds > 1);
        Game.Run(1);
        Assert.False(popup.Object.ActiveSelf);
    }

    [Fact]
    public void AHeaderShutWithItsTabShowsTheLanguageAndTheAmountsChosenMeanwhile()
    {
        Game.Launch().SkipComic();
        PreslessData.Instance.PrestigeCount = 1;
        OpenTab();
        // The text views are fetched while the tab is open and kept, so the same objects can be
        // read after it has been shut and opened again.
        var (owned, milk, speed) = (Game.Find<ArtifactUnlockedStatus>().textView, Game.Find<ReputationTextView>().Get<Text>(),
            Scenes.Find<ArtifactMPSView>(includeInactive: true)!.textView);
        Assert.Equal($"0/{Manager.Artifacts.Length} tools", owned.Value);
        Tab.CloseTab();
        Game.Run(1);

        // Tool, milk and language change while the tab is shut, and its header has to catch up
        // with all three.
        Manager.Unlock(Manager.UnlockableArtifacts[0]);
        PreslessData.Instance.Reputation = 7;
        Game.Click(Game.FindAll<RippleButton>().First(button => button.Object.Name == "ui/gear"));
        Game.Run(1);
        Game.Click(Localizer.Get("SET.LANGUAGE"));
        Game.Run(1);
        Game.Click("Deutsch");
        Globals.hud.DismissAllFrames();
        Game.Run(1);
        // The label is German by now, so it is looked up by key; OpenTab clicks the English text.
        Game.Click(Localizer.Get("TAB.MAGIC_TOOLS"));
        Game.RunUntil(() => !Tab.SlidingDown && Tab.artifactContent.ActiveInHierarchy);

        Assert.Equal($"1/{Manager.Artifacts.Length} Werkzeuge", owned.Value);
        Assert.Equal("7", milk.Value);
        // The bonus is a multiplier: taking off 1 and multiplying by 100 gives the percentage, so
        // 1.2 would read as 20.
        Assert.Equal(Localizer.Get("MAGTAB.PER_ALL_MPS").Replace("{X}", ((Formular.Instance.ArtifactAllMpsBonus.Value - 1) * 100).FormattedString),
            speed.Value);
        Assert.Contains("Gesamttempo", speed.Value);
    }

    /// <summary>
    /// Works while the game is in English. The content can be active before the slide ends, so both
    /// are waited for, and then half a second more.
    /// </summary>
    void OpenTab()
    {
        Game.Click("Magic Tools");
        Game.RunUntil(() => !Tab.SlidingDown && Tab.artifactContent.ActiveInHierarchy);
        Game.Run(0.5);
    }
}
