/*
 * Builds the name dialog of the simulated social login and the shop's card of free-gem offers.
 * Both bind buttons to their component's methods and store the controls that it needs later.
 */
using static Zelvoran.UI._Keys.MainSceneKeys;
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

public static class SocialLayout
{
    public static SocialLoginDialog Dialog() => OnlineKit.Popup<SocialLoginDialog>("UI.SOCIAL_SIMULATED", popup => Kit.Column(32,
        OnlineKit.Hero("online/social"),
        Kit.Paragraph("UI.SOCIAL_SIMULATED_DES"),
        Kit.Field("UI.RACER_NAME").As(out popup.nameField),
        OnlineKit.Choice(Kit.Button(BT_CANCEL, Tone.Neutral, popup.OnCloseButtonClicked), Kit.Button(BT_OK, Tone.Buy, popup.Continue))));

    /// <summary>A card of free-gem offers, for the shop.</summary>
    public static SiginUpFreeGem FreeGemOffers()
    {
        // Created before the column, since the offers need its methods to bind and its fields to
        // fill. Carrying then attaches it to the card.
        var offers = new SiginUpFreeGem();
        return Kit.Column(16,
            offers.social = Offer("ui/heart", SUP_LIKE_FB, Constants.LikeFacebookBonus, offers.OpenSocial),
            offers.twitter = Offer("online/news", SUP_FOLLOW_TWI, Constants.FollowTwitterBonus, offers.OpenTwitter),
            offers.socialLogin = Offer("online/social", ACCOUNT_SIGNUP_FB, Constants.SignUpFacebookBonus, offers.SocialSignUp)).OnCard().Carrying(offers);
    }

    /// <summary>
    /// Returns the button's scene object, which SiginUpFreeGem switches on and off as offers are
    /// taken.
    /// </summary>
    private static SceneObject Offer(string icon, string key, int gems, Action onClick) => OnlineKit.BonusButton(icon, key, gems, Tone.Info, onClick).Object;
}
