/*
 * Checks how the HUD stacks its popups: which one shows, what Escape does, and what remains after
 * frames are dismissed in an unusual order. Most tests show real popups or the small ones made by
 * Frame, let the animation settle, and compare the stack from GetFrames, which runs from bottom to
 * top, with the frame on show. Settle matters between steps, because a popup is still animating
 * right after it is asked for; the tests that leave it out do so to catch that moment.
 */
namespace Zelvoran.Tests;

public sealed class PopupStackTests : ShellTest
{
    /// <summary>
    /// Both requests are old enough to be due, but 2.05 seconds still waits for the animation while
    /// 2.7 does not, so the limit lies between them.
    /// </summary>
    [Theory]
    [InlineData(2.05, false)]
    [InlineData(2.7, true)]
    public void ASaveDueWhileAPopupPopsInWaitsForThePopButNotLong(double requestedSecondsAgo, bool savesAtOnce)
    {
        Launch();
        Assert.Equal(RacingState.RACING, Race.current.State);
        Hud.ShowLanguagePopup();
        // The request is dated back only after the popup was asked for, so the next step finds a
        // due save and a running animation together. A time stamp of 0 means that no save is
        // pending.
        SessionSettings.RequestSaveDataTimeStampSeconds = TimeUtils.CurrentSeconds - requestedSecondsAgo;
        Game.Step();
        Assert.True(Hud.hudAnim.IsPlaying, "The popup is still popping in");
        Assert.Equal(savesAtOnce, SessionSettings.RequestSaveDataTimeStampSeconds == 0);

        Settle();
        Assert.False(Hud.hudAnim.IsPlaying);
        Assert.Equal(0, SessionSettings.RequestSaveDataTimeStampSeconds);
    }

    [Fact]
    public void PopupsStackAndEscapeClosesTheTopOneAndThenAsksToQuit()
    {
        Launch();
        Hud.ShowLanguagePopup();
        Settle();
        Hud.ShowAlert("Oil check!");
        Settle();
        Assert.Equal([Hud.languagePopup, Hud.alertPopup], Hud.GetFrames());
        // The popup beneath stays in the stack but is switched off until the one above it goes.
        Assert.False(Hud.languagePopup.Object.ActiveSelf);

        Game.Escape();
        Settle();
        Assert.Same(Hud.languagePopup, Shown);
        Assert.True(Hud.languagePopup.Object.ActiveSelf);
        Game.Escape();
        Settle();
        Assert.Null(Shown);

        // With the stack empty, Escape brings up the question whether to quit, and another Escape
        // takes it away.
        Game.Escape();
        Settle();
        Assert.Same(Hud.quitGamePopUp, Shown);
        Game.Escape();
        Settle();
        Assert.Null(Shown);
    }

    [Fact]
    public void OneEscapeClosesTheWaitingHostsPopupAndAsksToQuit()
    {
        Launch();
        var offer = Frame(Globals.hud2);
        Globals.hud2.Show(offer, true);
        Settle();

        // A single key press must do both: close the popup of the second host and raise the quit
        // question on the main one.
        Game.Escape();
        Settle();
        Assert.Null(Globals.hud2.Current);
        Assert.Same(Hud.quitGamePopUp, Shown);
    }

    [Fact]
    public void TheStackNeitherLosesAFrameNorItsScrolling()
    {
        Launch();
        var (first, second) = (Frame(Hud), Frame(Hud));

        // The second fade-in starts before the first has ended.
        Hud.Show(first, true);
        Hud.Show(second, true, dismissCurrent: false);
        Settle();
        second.Dismiss(true);
        Settle();
        Assert.Same(first, Shown);
        Assert.True(ScrollOf(first).Enabled);

        // Showing the frame that is already on top is refused with an error, and the refusal must
        // not leave its scrolling off.
        Hud.Show(first, true);
        Assert.True(ScrollOf(first).Enabled);
        Assert.Contains("Frame already shown", Game.Errors);

        Hud.Show(second, true, dismissCurrent: false);
        Settle();
        // Here the lower frame goes first, and without animation, so the stack must drop it from
        // beneath and keep the upper one.
        first.Dismiss(false);
        Assert.Equal([second], Hud.GetFrames());
        second.Dismiss(true);
        Settle();
        Assert.Empty(Hud.GetFrames());
        Assert.False(Hud.Get<SuperImage>().Enabled);
    }

    [Fact]
    public void APopupAskedForFromAboveItComesUpToTheTop()
    {
        Launch();
        var (under, over) = (Frame(Hud), Frame(Hud));
        Hud.Show(under, true);
        Hud.Show(over, true, dismissCurrent: false);
        Settle();

        // Asking again for a buried frame moves it instead of adding it twice: [under, over]
        // becomes [over, under].
        Hud.Show(under, true, dismissCurrent: false);
        Settle();

        Assert.Equal([over, under], Hud.GetFrames());
        Assert.True(under.Object.ActiveSelf);
        Assert.False(over.Object.ActiveSelf);
        Assert.Empty(Game.Errors);
        under.Dismiss(true);
        Settle();
        Assert.Same(over, Shown);
        Assert.True(over.Object.ActiveSelf);
    }

    [Fact]
    public void TheLanguagePopupMarksTheChoiceWhateverItsRowsSay()
    {
        Launch();
        Hud.ShowLanguagePopup();
        Settle();
        // Choosing a language may change the words in the rows, so the marked row is known by its
        // object name, and the second click finds its row through ConvertLanguageName.
        Game.Click("Deutsch");
        Game.Picture("shell-language-german");
        Assert.Equal("German", Assert.Single(Marked()).Object.Name);
        Assert.Equal((int)Localizer.Language.German, Settings.CurrentLanguage);

        Game.Click(LanguagePopup.ConvertLanguageName(Localizer.Language.German));
        Assert.Equal("German", Assert.Single(Marked()).Object.Name);
        Game.Click("English");
        Assert.Equal(("English", Localizer.Language.English), (Assert.Single(Marked()).Object.Name, Localizer.Instance.CurrentLanguage));

        static IEnumerable<LanguageRow> Marked() => Hud.languagePopup.FindAllInChildren<LanguageRow>().Where(row => row.marker.ActiveSelf);
    }

    /// <summary>
    /// Builds a new popup under the given host, with a scroll view inside so that ScrollOf has
    /// something to find.
    /// </summary>
    static MonoFrame Frame(HUD host) =>
        host.Object.AddChild(Kit.Popup<MonoFrame>(null, _ => Kit.Scroll(Kit.Column(0, Kit.Label().Saying("Pit lane"))).Tall(200)));

    static ScrollView ScrollOf(MonoFrame frame) => frame.FindInChildren<ScrollView>()!;
}
