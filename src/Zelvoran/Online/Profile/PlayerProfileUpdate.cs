/*
 * Copies the own name, face and country from the token into its widgets whenever it is enabled. A
 * token changed while the strip stays enabled shows only after another UpdateData. The pencil
 * opens the profile in edit mode.
 */
namespace Zelvoran.Online;

/// <summary>A strip with the player's own face, name and country.</summary>
public sealed class PlayerProfileUpdate : Component
{
    public Image avatar = null!;
    public Text nameText = null!;
    public Image flag = null!;
    public Text country = null!;

    public void UpdateData()
    {
        var token = ServerHandler.Token;
        var home = CountriesInfo.Instance.Of(token);
        avatar.Sprite = Tournament.Avatars.Instance[token.Avatar].sprite;
        (nameText.Value, flag.Sprite, country.Value) = (token.DisplayName, home.sprite, home.name);
    }

    public void OnEditClicked() => OnlineFrame.TapOpen(Globals.hud.userProfilePopup, true);

    protected override void OnEnable() => UpdateData();
}
