namespace Zelvoran.Online;

/// <summary>The login dialog of the simulated social network.</summary>
public sealed class SocialLoginDialog : OnlineFrame
{
    public InputField nameField = null!;

    private Action<string?>? answer;
    private string? chosen;

    /// <summary>Asks for a name; the answer is null when the dialog is closed without one.</summary>
    public static void Ask(Action<string?> answer)
    {
        if (Scenes.Find<SocialLoginDialog>() is not { answer: null } dialog)
        {
            answer(null);
            return;
        }

        (dialog.answer, dialog.chosen) = (answer, null);
        Open(dialog);
        if (Hud.Current != dialog)
            dialog.Finish();
    }

    public void Continue()
    {
        Tap();
        chosen = nameField.Value.Trim() is { Length: > 0 } name ? name : null;
        if (chosen != null)
            Dismiss(true);
    }

    public override void Dismiss(bool animated)
    {
        base.Dismiss(animated);

        // A frame later, so that the answer's own popup does not open in the middle of this one's closing.
        GlobalExecutor.Delay(0, Finish);
    }

    private void Finish()
    {
        var waiting = answer;
        answer = null;
        waiting?.Invoke(chosen);
    }
}
