using System.Text.RegularExpressions;

namespace Zelvoran.UI;

/// <summary>
/// The support form: an address, a topic and a comment, checked here and then sent to the game's server. The thanks come only when the
/// server has taken it; otherwise the player learns that it did not go, and the form stays filled in for another try.
/// </summary>
public sealed partial class FeedbackPopup : MonoFrame
{
    /// <summary>What the server files each topic under, whatever the language of the options.</summary>
    public static readonly string[] issuesStr = ["In-app purchase", "Bugs", "Game crash", "Prestige", "Missing gems", "Others..."];

    public Text errorMessage = null!;
    public InputField emailInput = null!, commentInput = null!;
    public RippleButton submit = null!;
    public Template<Dropdown> dropdownPrefab = null!;
    public SceneObject dropdownSlot = null!;
    public SceneObject errorPopup = null!;
    public SceneObject errorEmailPos = null!, errorIssuePos = null!, errorCommentPos = null!;
    public Dropdown? dropdown;
    public string dropdownLabel = "";
    public List<string> issues = [];

    private bool sending;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        InitData();
        ResetField();
    }

    /// <summary>Every way out takes the topic list with it, so that it cannot stay behind over the game.</summary>
    public override void Dismiss(bool animated)
    {
        DestroyDropdown();
        base.Dismiss(animated);
    }

    public override void Pause(bool animated)
    {
        dropdown?.Hide();
        base.Pause(animated);
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }

    public void Submit()
    {
        if (sending)
            return;
        if (!IsValidInfor())
        {
            SoundManager.Instance.PlaySubmitFail();
            if (EmailBlank() || !EmailValid(emailInput.Value))
                ShowError("SUP.MAIL_INVALID", errorEmailPos);
            else if (IssueBlank())
                ShowError("SUP.ISSUE_INVALID", errorIssuePos);
            else
                ShowError("SUP.FEEDBACK_INVALID", errorCommentPos);
            return;
        }

        SoundManager.Instance.PlaySoundButtonTap();
        SetSending(true);
        ServerHandler.Feedback(TrimEmail(emailInput.Value), issuesStr[dropdown!.Value], commentInput.Value, OnAnswer);
    }

    public void HideErrorPoup() => errorPopup.SetActive(false);

    public bool EmailBlank() => emailInput.Value == "";

    public bool IssueBlank() => dropdown is not { Value: >= 0 };

    public bool CommentBlank() => commentInput.Value == "";

    public bool NotBlank() => !EmailBlank() && !IssueBlank() && !CommentBlank();

    /// <summary>
    /// Every form that asks for an address checks it here, without the white space around it. The name is dot-separated parts of letters,
    /// digits and the marks ! # $ % &amp; ' * + / = ? ^ _ ` { | } ~ -; the domain is dot-separated labels of letters, digits and hyphens,
    /// the last one of two or more that begins with a letter and does not end with a hyphen, so that an ending spelled for the domain
    /// system, such as xn--p1ai, is taken. No part is empty, and nothing stands inside the address that is not one of these.
    /// </summary>
    public static bool EmailValid(string email) => Address().IsMatch(TrimEmail(email));

    /// <summary>The address as it is checked, sent and kept: a paste from a mail often brings spaces around it.</summary>
    public static string TrimEmail(string email) => email.Trim();

    public bool IsValidInfor() => NotBlank() && EmailValid(emailInput.Value);

    protected override void LateUpdate()
    {
        if (errorPopup.ActiveSelf && Input.PointerPressed)
            HideErrorPoup();
    }

    private void InitData()
    {
        issues = [.. Enumerable.Range(1, issuesStr.Length).Select(i => Localizer.Get($"SUP.ISSUE{i}"))];
        DestroyDropdown();
        dropdown = dropdownPrefab.Instantiate(dropdownSlot);
        dropdown.Options = issues;
        dropdownLabel = Localizer.Get("SUP.ISSUE");
    }

    private void ResetField()
    {
        emailInput.Value = commentInput.Value = "";
        dropdown!.Value = -1;
        dropdown.Caption!.Value = dropdownLabel;
        if (ServerHandler.Email is { Length: > 0 } email)
            emailInput.Value = email;
        HideErrorPoup();
        SetSending(false);
    }

    private void OnAnswer(ServerResponse response)
    {
        SetSending(false);
        if (IsDestroyed || !Object.ActiveSelf)
            return;
        if (!response.HasResponse || response.IsError)
        {
            HUD1.instance.ShowErrorPopup(Localizer.Get("SUP.SUPPORT"), Localizer.Get("ACCOUNT.NETWORK_ERROR"));
            return;
        }
        Dismiss(true);
        HUD1.instance.ShowThankyouPopup(Localizer.Get("SUP.SUPPORT") + "_" + Localizer.Get("SUP.THANK_MESSAGE"));
    }

    /// <summary>While the form waits for the server, the back key leaves it be, so that the answer still finds it.</summary>
    private void SetSending(bool on)
    {
        sending = on;
        Dismissable = !on;
        submit.interactable = !on;
        submit.slab?.Tone = on ? Tone.Disabled : Tone.Buy;
    }

    private void ShowError(string key, SceneObject marker)
    {
        errorMessage.Value = Localizer.Get(key);
        errorPopup.ShowAbove(marker);
    }

    private void DestroyDropdown()
    {
        dropdown?.Hide();
        dropdown?.Object.Destroy();
        dropdown = null;
    }

    [GeneratedRegex(@"^[A-Za-z0-9!#$%&'*+/=?^_`{|}~-]+(\.[A-Za-z0-9!#$%&'*+/=?^_`{|}~-]+)*@([A-Za-z0-9-]+\.)+[A-Za-z][A-Za-z0-9-]*[A-Za-z0-9]\z")]
    private static partial Regex Address();
}
