namespace Zelvoran.Online;

// TODO: the view.
public class AccountWarningPopup : MonoFrame
{
    /// <summary>Replaces what the confirm button does.</summary>
    public Action? OnConfirm { get; set; }
}
