/*
 * Chooses between login options, e-mail validation and account details from the token alone. It
 * keeps no login state of its own, so whatever changes the token must call Refresh.
 */
namespace Zelvoran.Online;

/// <summary>The way to the account. It shows one of three panels, by the state of the login.</summary>
public sealed class AccountSettingsPanel : OnlineFrame
{
    public LoginOptionPanel loginOptionPanel = null!;
    public ValidationPanel validationPanel = null!;
    public AccountInfoPanel accountInfoPanel = null!;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        Refresh();
    }

    /// <summary>
    /// A form opened from here may have changed the login, so the choice is made again on return.
    /// </summary>
    public override void Resume(bool animated)
    {
        base.Resume(animated);
        Refresh();
    }

    public void Refresh()
    {
        var token = ServerHandler.Token;
        // Only e-mail accounts wait for validation: a social account with Validated false still
        // gets the details panel.
        bool unconfirmed = token is { IsAccount: true, HasEmail: true, Validated: false };
        loginOptionPanel.SetActive(!token.IsAccount);
        validationPanel.SetActive(unconfirmed);
        accountInfoPanel.SetActive(token.IsAccount && !unconfirmed);
        if (unconfirmed)
            validationPanel.Show();
        else if (token.IsAccount)
            accountInfoPanel.Show();
    }

    /// <summary>Logs out.</summary>
    public void ClearAccountData()
    {
        Tap();
        // Has to come before Refresh, which reads the token again.
        ServerHandler.Clear();
        Refresh();
    }
}
