/*
 * Builds the four account forms and hands each one the controls its logic reads later. Every
 * factory gives Form a title key and a row builder. Form creates the popup, stacks the rows and
 * adds a hidden error bubble. The out arguments and assignments inside the row lambdas fill the
 * form's fields, so a control that is not captured here stays null until the form's code trips
 * over it.
 */
using static Zelvoran.UI._Keys.MainSceneKeys;
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

internal static class AccountFormLayout
{
    private const string EmailHint = "UI.EMAIL_ADDRESS";
    /// <summary>
    /// Serves both as the space between rows and as the input to Kit.RoomForNote in Entry, so a
    /// change moves both.
    /// </summary>
    private const float Gap = 36;

    public static CreateAccountPanel Create() => Form<CreateAccountPanel>(ACCOUNT_CREATE_ACCOUNT, form =>
    [
        Entry("ui/mail", Kit.Field(EmailHint).As(out form.email)),
        Secret(ACCOUNT_ENTER_PASSWORD, out form.password),
        form.status = Kit.Paragraph(size: Theme.SmallSize),
        OnlineKit.Choice(Kit.Button(BT_CANCEL, Tone.Neutral, form.OnCloseButtonClicked), Kit.Button(SUP_SUBMIT, Tone.Buy, form.DoCreateAccount)),
    ]);

    public static AccountLoginPanel Login() => Form<AccountLoginPanel>(ACCOUNT_LOGIN, form =>
    [
        Entry("ui/mail", Kit.Field(EmailHint).As(out form.email)),
        Secret(ACCOUNT_ENTER_PASSWORD, out form.password),
        Kit.Button(ACCOUNT_LOGIN, Tone.Buy, form.Login),
        Kit.Button(ACCOUNT_RESET_PASSWORD, Tone.Neutral, form.ResetPassword),
    ]);

    public static ResetPasswordPanel ResetPassword() => Form<ResetPasswordPanel>(ACCOUNT_RESET_PASSWORD, form =>
    [
        Entry("ui/mail", Kit.Field(EmailHint).As(out form.email)),
        Kit.Button(SUP_SUBMIT, Tone.Buy, form.DoResetPassword),
    ]);

    public static ChangePasswordPanel ChangePassword() => Form<ChangePasswordPanel>(ACCOUNT_CHANGE_PASSWORD, form =>
    [
        Secret(ACCOUNT_CURRENT_PASSWORD, out form.currentPassword),
        Secret(ACCOUNT_NEW_PASSWORD, out form.password1),
        Secret(ACCOUNT_NEW_PASSWORD_AGAIN, out form.password2),
        form.status = Kit.Paragraph(size: Theme.SmallSize),
        Kit.Button(SUP_SUBMIT, Tone.Buy, form.DoChangePassword),
    ]);

    /// <summary>
    /// The bubble is attached with With, outside the padded column, so it is not one of the rows.
    /// </summary>
    private static T Form<T>(string titleKey, Func<T, Node[]> rows) where T : AccountForm, new() =>
        OnlineKit.Popup<T>(titleKey, form => Kit.Column(Gap, rows(form)).Padded(new Insets(0, 24, 0, 0)))
            .Do(form => form.With(Bubble(out form.errorText).As(out form.errorNotification)));

    /// <summary>A field with its icon, and room above for the bubble about it.</summary>
    private static SceneObject Entry(string icon, InputField field) => Kit.Row(20, Kit.Icon(icon, 76), field.Grow()).Padded(Kit.RoomForNote(Gap));

    /// <summary>
    /// Goes through Entry so that password rows keep the icon size and bubble room of e-mail rows.
    /// </summary>
    private static SceneObject Secret(string hintKey, out InputField field) => Entry("ui/lock", Kit.Field(hintKey, password: true).As(out field));

    /// <summary>
    /// Yields two things: the text through the out parameter, and the red box that Form stores as
    /// errorNotification.
    /// </summary>
    private static SceneObject Bubble(out Text text) => Kit.Stack(Kit.Outlined(null, Theme.SmallSize).As(out text))
        .Padded(new Insets(24, 6)).Backed(Kit.Box(Theme.Red, 24, 5)).Sized(620, Kit.NoteHeight).Pinned(Anchor.Center).Hidden();
}
