using System.Globalization;
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

/// <summary>A form of the account: it checks its fields, points at a bad one with a bubble, and starts empty each time.</summary>
public abstract class AccountForm : OnlineFrame
{
    /// <summary>A new account asks for five characters, while a password may be changed to four.</summary>
    protected const int ShortestNewAccountPassword = 5, ShortestPassword = 4;

    private const float ErrorSeconds = 5;

    public SceneObject errorNotification = null!;
    public Text errorText = null!;
    public Text? status;

    private IEnumerator? delayShowError;
    private bool showingOwnError;

    protected abstract string TitleKey { get; }

    /// <summary>What the information line says when it has no error to show.</summary>
    protected virtual string Information => "";

    public override void Show(object? data, bool animated)
    {
        ShowStatus(Information, isError: false);
        base.Show(data, animated);
        ResetInputField();
    }

    public override void Resume(bool animated)
    {
        if (!showingOwnError)
            ResetInputField();
        showingOwnError = false;
        base.Resume(animated);
    }

    public void ShowStatus(string message, bool isError)
    {
        Executor.Stop(delayShowError);
        if (status is not { IsDestroyed: false })
            return;
        (status.Value, status.Color) = (message, isError ? Theme.Red : Theme.Muted);
        delayShowError = isError ? Executor.Delay(ErrorSeconds, () => ShowStatus(Information, isError: false)) : null;
    }

    protected override void LateUpdate()
    {
        if (errorNotification.ActiveSelf && Input.PointerPressed)
            errorNotification.SetActive(false);
    }

    /// <summary>Plays the tap and says whether a press of the submit button counts.</summary>
    protected bool Submitted()
    {
        Tap();
        errorNotification.SetActive(false);
        return !IsBusy;
    }

    protected bool EmailValid(InputField field) => Check(FeedbackPopup.EmailValid(field.Value), field, ACCOUNT_EMAIL_NOTVALID);

    /// <summary>The address to send and keep, as <see cref="EmailValid"/> checked it.</summary>
    protected static string EmailOf(InputField field) => FeedbackPopup.TrimEmail(field.Value);

    /// <summary>The bubble names the shortest length that this form takes.</summary>
    protected bool PasswordValid(InputField field, int shortest) =>
        Check(field.Value.Length >= shortest, field, ACCOUNT_PASSWORD_NOTVALID, shortest.ToString(CultureInfo.InvariantCulture));

    protected bool Check(bool valid, InputField field, string complaint, string count = "")
    {
        if (!valid)
        {
            errorText.Value = Localizer.Get(complaint).Replace("{X}", count);
            errorNotification.ShowAbove(field.Object);
        }

        return valid;
    }

    protected void ShowError(string message)
    {
        showingOwnError = true;
        AccountMessages.Tell(TitleKey, message);
    }

    protected void ShowSuccess(string message) => AccountMessages.Tell(TitleKey, message, replace: true);

    private void ResetInputField()
    {
        showingOwnError = false;
        errorNotification.SetActive(false);
        foreach (var field in FindAllInChildren<InputField>())
            field.Value = "";
    }
}
