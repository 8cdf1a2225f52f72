namespace Zelvoran.Online;

/// <summary>Warns that a login here ends the account's login elsewhere.</summary>
public sealed class AccountWarningPopup : OnlineFrame
{
    /// <summary>What the confirm button does; each caller sets its own.</summary>
    public Action? OnConfirm { get; set; }

    public void Confirm()
    {
        OnConfirm?.Invoke();
        Tap();
        SetBusy(true);

        // The login's result replaces this popup, and after a failure the player must be able to close it.
        Dismissable = true;
    }
}
