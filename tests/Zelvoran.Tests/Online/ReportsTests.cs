/*
 * Runs the support form and the rating prompt in a launched game and checks both what the player
 * sees and what the test server recorded in Server.Calls. Launch has to come first, as it marks
 * the lessons done and waits for the first requests; after a click that sends, Settle waits for
 * the answer before anything is asserted.
 */
using Zelvoran.TestServer;

namespace Zelvoran.Tests;

/// <summary>The support form and the rating prompt, as the server sees them.</summary>
public sealed class ReportsTests : OnlineTest
{
    [Fact]
    public void TheFormThanksOnlyOnceTheServerHasItAndFilesTheTopicInEnglish()
    {
        Launch();
        Localizer.Instance.ChangeLanguage(Localizer.Language.German);
        Hud.ShowFeedbackPopup();
        Settle();
        var form = Game.Find<FeedbackPopup>();
        // An address pasted from a mail brings spaces around it, which the server does not get.
        (form.emailInput.Value, form.commentInput.Value) = ($" {Address}\u00a0 ", "The milk is warm");
        Game.Click(form.dropdown!);
        Game.Click(Localizer.Get("SUP.ISSUE1"));

        Server.Inject(Api.FEEDBACK_ENDPOINT, new Fault.Drop());
        Game.Click(form.submit);
        Settle();
        Assert.IsType<NotificationPopup>(Hud.Current);
        Assert.Contains(Localizer.Get("ACCOUNT.NETWORK_ERROR"), Game.Texts);
        Game.Escape();
        Settle();

        // The same form is sent again without refilling it, so the dropped request must have left
        // the input in place.
        Game.Click(form.submit);
        Settle();
        Assert.IsType<ThankyouPopup>(Hud.Current);
        Assert.False(form.Object.ActiveSelf);
        var sent = Server.Calls.Last(call => call.Endpoint == "feedback");
        // The category arrives in English although the game runs in German.
        Assert.Equal((Address, "In-app purchase", "The milk is warm"), (sent.Text("email"), sent.Text("category"), sent.Text("comment")));
    }

    [Fact]
    public void RatingReportsFiveStarsOnce()
    {
        Launch();
        Globals.hud2.ShowRatePopup(false);
        Game.Run(Constants.TimeShowRatePopup + 1);
        Game.Click(Localizer.Get("BT.RATE"));
        Settle();
        var rated = Assert.Single(Server.Calls, call => call.Endpoint == "rate");
        Assert.Equal(5, rated.Number("stars"));
        Assert.True(Settings.Rated);
    }
}
