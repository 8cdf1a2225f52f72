/*
 * Walks through the consent flow by pressing its buttons, then checks three results: the frame on
 * screen, the stored answers and the logged events. The frames sit in the array Chain.frames, with
 * the choices directly before the frame at restrictedIndex, which appears after a refusal. Launch
 * leaves the flow closed, so a test opens it with Show or, as from the settings, with ShowOptOut.
 */
namespace Zelvoran.Tests;

public sealed class ConsentTests : ServicesTest
{
    static PolicyController Policy => PolicyController.Instance!;

    static PolicyManager Chain => Policy.manager;

    static AdjustDataFrame Choices => (AdjustDataFrame)Chain.frames[Chain.restrictedIndex - 1];

    /// <summary>
    /// Gives null when no frame is active, so an Assert.Same on it fails.
    /// </summary>
    static PolicyFrame Shown => Array.Find(Chain.frames, frame => frame.Object.ActiveSelf)!;

    [Fact]
    public void WhereTheRulesDoNotApplyTheFlowOnlyLetsTheGameGoOn()
    {
        Launch();
        Assert.False(Policy.IsShowing);
        Assert.Equal(1, SessionSettings.GetInt(PolicyController.CanPlayGameKey));
        // Nothing was asked, so nothing is recorded as answered, although the game may go on.
        Assert.False(Settings.PolicyChecked);
    }

    [Fact]
    public void AgreeingAtTheFirstFrameClosesTheFlowAndAnnouncesItOnce()
    {
        Launch();
        int changes = 0;
        // Added after Launch, so only changes made through the flow below are counted.
        EventDispatcher.Instance.AddListener(EventName.GDPR_CHANGED, (_, _) => changes++);
        Policy.Show();
        Game.Step(2);
        Assert.Same(Chain.frames[0], Shown);
        Game.Picture("consent-welcome");
        Press("UI.PRIVACY_MORE");
        Game.Picture("consent-details");
        Press("UI.PRIVACY_AGREE");

        Assert.False(Policy.IsShowing);
        Assert.Equal((true, false, false), (Settings.PolicyChecked, Settings.PolicyAdsRestricted, Settings.PolicyAnalyticsRestricted));
        Assert.Equal(1, changes);
        Assert.Equal(["CONSENT_DIALOG_0_SHOW", "CONSENT_DIALOG_1_SHOW", "CONSENT_DIALOG_1_ACCEPT"], Logged());

        // Answered with nothing refused: a second start opens no frame, and leaves no empty canvas over the game.
        Policy.Show();
        Game.Step();
        Assert.False(Policy.IsShowing);
    }

    [Fact]
    public void RefusingAdsFromTheSettingsIsStoredAnnouncedAndLeavesTheRewardsAlone()
    {
        Launch();
        Policy.ShowOptOut();
        Game.Step(2);
        Assert.Same(Choices, Shown);
        Assert.Equal((true, true), (Choices.enableAdvertis, Choices.enableAnalytic));
        Game.Click(Choices.advertisIcon);
        Game.Step(2);
        Assert.Same(Choices.offIcon, Choices.advertisIcon.Sprite);
        Game.Picture("consent-choices");
        Press("BT.OK");

        Assert.Same(Chain.frames[Chain.restrictedIndex], Shown);
        Assert.Equal((true, false), (Settings.PolicyAdsRestricted, Settings.PolicyAnalyticsRestricted));
        // The frame shown after a refusal logs its SHOW before the answers of the choices are
        // logged, and ads and analytics are answered in separate events.
        Assert.Equal(["CONSENT_DIALOG_2_SHOW", "CONSENT_DIALOG_3_SHOW", "CONSENT_DIALOG_2_DECLINE", "CONSENT_DIALOG_2_ACCEPT_ANALYTICS"], Logged());
        Assert.Equal(1, Formular.Instance.Policy.Value);
        Game.Picture("consent-refused");

        Press("UI.PRIVACY_CHANGE");
        Assert.Same(Choices, Shown);
        // The choices come back as they were stored, with ads still off, and not at their
        // defaults.
        Assert.Equal((false, true), (Choices.enableAdvertis, Choices.enableAnalytic));
        Game.Escape();
        Game.Step(2);
        // Escape does not leave the choices here, whereas the back arrow closes the flow in the
        // test below, where nothing is refused.
        Assert.Same(Choices, Shown);
    }

    [Fact]
    public void BackFromTheChoicesWithNothingRefusedLeavesNoEmptyCanvas()
    {
        Launch();
        Policy.ShowOptOut();
        Game.Step(2);
        Game.Click(Choices.Object.FindChild("ui/arrow-left")!);
        Game.Step(2);
        Assert.False(Policy.IsShowing);
        // Going back is not an answer, so the policy remains unchecked.
        Assert.False(Settings.PolicyChecked);
    }

    /// <summary>
    /// Cuts each matching message from the event's name to the next comma, so "x
    /// CONSENT_DIALOG_0_SHOW, 1" gives "CONSENT_DIALOG_0_SHOW". Order and repeats are kept, so
    /// comparing the list also shows that each event was logged once.
    /// </summary>
    List<string> Logged() => [.. Game.Log.Select(entry => entry.Message).Where(message => message.Contains("CONSENT_DIALOG_", StringComparison.Ordinal))
        .Select(message => message[message.IndexOf("CONSENT_DIALOG_", StringComparison.Ordinal)..].Split(',')[0])];
}
