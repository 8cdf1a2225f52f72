/*
 * Checks the feedback form from its address rule up to a send that fails. The address theory calls
 * FeedbackPopup.EmailValid directly, while the two facts launch the shell, open the form through
 * the HUD and drive it with clicks. Open hands them the settled form, and Fill sets its three
 * inputs afresh, so that one case leaves nothing behind for the next. Expected words are looked up
 * by key through Localizer, so the checks follow the language in use.
 */
namespace Zelvoran.Tests;

public sealed class FeedbackTests : ShellTest
{
    /// <summary>
    /// White space around the address is forgiven, the no-break and em spaces included, but inside
    /// it is refused. Dots may not start, end or double up in either half. The last label of the
    /// domain needs at least two characters, a letter first and no hyphen last: c0m and xn--p1ai
    /// pass, while c, 1o, 123, -io and i- fail.
    /// </summary>
    [Theory]
    [InlineData("pat_ty+cars@mail.io", true)]
    [InlineData("a.b-c@x-y.co.uk", true)]
    [InlineData("ann@mail.my-company.com", true)]
    [InlineData("first.last@dept.uni-xyz.de", true)]
    [InlineData("a.b+c@host.org", true)]
    [InlineData("someone.with.a.really.long.address.indeed@subdomain.example-company.org", true)]
    [InlineData("pip@1st-mail.example.org", true)]
    [InlineData(" ann@mail.my-company.com", true)]
    [InlineData("name@example.com ", true)]
    [InlineData("\t pat@mail.io\r\n", true)]
    [InlineData("\u00a0pat@mail.io\u2003", true)]
    [InlineData("o'brien@example.ie", true)]
    [InlineData("!#$%&'*+/=?^_`{|}~-@example.org", true)]
    [InlineData("user@example.xn--p1ai", true)]
    [InlineData("pat@mail.c0m", true)]
    [InlineData("", false)]
    [InlineData(" ", false)]
    [InlineData(" \t\n\u00a0", false)]
    [InlineData("pat.mail.io", false)]
    [InlineData("pat@mail@mail.io", false)]
    [InlineData("pat mail.io", false)]
    [InlineData("pat @mail.io", false)]
    [InlineData("pat@mail .io", false)]
    [InlineData("pat\t@mail.io", false)]
    [InlineData("pat\u00a0tom@mail.io", false)]
    [InlineData("pat,tom@mail.io", false)]
    [InlineData("pat;tom@mail.io", false)]
    [InlineData("<pat@mail.io>", false)]
    [InlineData("\"pat\"@mail.io", false)]
    [InlineData("pat(tom)@mail.io", false)]
    [InlineData("pat@mail_box.io", false)]
    [InlineData("pat@mail,io", false)]
    [InlineData("@mail.io", false)]
    [InlineData("pat@", false)]
    [InlineData("pat@.io", false)]
    [InlineData(".pat@mail.io", false)]
    [InlineData("pat.@mail.io", false)]
    [InlineData("pat..tom@mail.io", false)]
    [InlineData("pat@mail..io", false)]
    [InlineData("pat@mail.io.", false)]
    [InlineData("pat@mail", false)]
    [InlineData("pat@mail.c", false)]
    [InlineData("pat@mail.123", false)]
    [InlineData("pat@mail.1o", false)]
    [InlineData("pat@mail.-io", false)]
    [InlineData("pat@mail.io-", false)]
    [InlineData("pat@mail.i-", false)]
    public void AnAddressIsTakenByItsShape(string email, bool valid) => Assert.Equal(valid, FeedbackPopup.EmailValid(email));

    [Fact]
    public void TheFormSaysWhatIsMissingOneThingAtATimeAndTellsWhenNothingWasSent()
    {
        Launch();
        var form = Open();
        (string Email, bool Topic, string Comment, string Message)[] cases =
        [
            ("", true, "Hi", "SUP.MAIL_INVALID"),
            ("pat@mail.c", true, "Hi", "SUP.MAIL_INVALID"),
            ("pat@mail.io", false, "Hi", "SUP.ISSUE_INVALID"),
            ("pat@mail.io", true, "", "SUP.FEEDBACK_INVALID"),
        ];
        // Each case spoils a single input and leaves the other two good, so the message can only
        // come from that input. One form serves all the cases, which is why each turn has to end
        // with the note gone.
        foreach (var (email, topic, comment, message) in cases)
        {
            Fill(form, email, topic, comment);
            Game.Click(form.submit);
            Assert.Equal(Localizer.Get(message), form.errorMessage.Value);
            FormNotes.AssertCoversNothing(form, form.errorPopup);
            // The picture is named after the message key, so SUP.ISSUE_INVALID becomes
            // feedback-sup-issue-invalid. The first two cases share a key and therefore a name.
            Game.Picture("feedback-" + message.ToLowerInvariant().Replace('.', '-').Replace('_', '-'));
            // A tap beside the form must close the note alone, because the next case fills in the
            // same form.
            Game.Tap(TestGame.OpenSky);
            Assert.False(form.errorPopup.ActiveInHierarchy);
        }

        // A blank is content; with no server the player is told, and the form stays for another try.
        Fill(form, "someone.with.a.really.long.address.indeed@subdomain.example-company.org", true, " ");
        Game.Picture("feedback-long-address");
        Game.Click(form.submit);
        // A refusal shows within the click itself, as the cases above prove, so it can be ruled
        // out before any game time passes. The second that follows lets the failed send be
        // reported.
        Assert.False(form.errorPopup.ActiveInHierarchy, $"the form refused {form.emailInput.Value}: {form.errorMessage.Value}");
        Game.Run(1);
        Assert.IsType<NotificationPopup>(Shown);
        Assert.Contains(Localizer.Get("ACCOUNT.NETWORK_ERROR"), Game.Texts);
        Assert.DoesNotContain(Localizer.Get("SUP.THANK_MESSAGE"), Game.Texts);
        // The notification lies on top, so the form is looked for in the whole stack and not as
        // the frame shown.
        Assert.Contains(form, Hud.GetFrames());
    }

    [Fact]
    public void EscapeTakesTheOpenTopicListAwayWithTheForm()
    {
        Launch();
        var form = Open();
        Game.Click(form.dropdown!);
        Assert.Contains(Localizer.Get("SUP.ISSUE2"), Game.Texts);
        Game.Escape();
        Settle();
        Assert.False(form.Object.ActiveSelf);
        Assert.DoesNotContain(Localizer.Get("SUP.ISSUE2"), Game.Texts);
        Assert.DoesNotContain(Game.FindAll<Dropdown>(), dropdown => dropdown.IsOpen);

        // No topic was picked before Escape, so the form opened again must show its prompt as the
        // caption.
        Open();
        Assert.Equal(Localizer.Get("SUP.ISSUE"), form.dropdown!.Caption!.Value);
    }

    FeedbackPopup Open()
    {
        Hud.ShowFeedbackPopup();
        Settle();
        return Game.Find<FeedbackPopup>();
    }

    void Fill(FeedbackPopup form, string email, bool topic, string comment)
    {
        form.emailInput.Value = email;
        form.commentInput.Value = comment;
        // A value of -1 means no topic, and it clears the one picked by an earlier case. Without
        // it the case that lacks a topic could pass with an old choice.
        form.dropdown!.Value = -1;
        if (!topic)
            return;
        // The list has to be opened first, since the topic is then clicked by its text.
        Game.Click(form.dropdown);
        Game.Click(Localizer.Get("SUP.ISSUE2"));
    }
}
