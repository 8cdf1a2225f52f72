using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

/// <summary>Free gems for a visit to each of the maker's two pages and for a social sign-up. It hides when nothing is left.</summary>
public sealed class SiginUpFreeGem : Component
{
    private static readonly string[] changes = [EventName.LIKE_FACEBOOK, EventName.FOLLOW_TWITTER, EventName.USER_LOGIN_SUCCESS];

    public SceneObject social = null!;
    public SceneObject twitter = null!;
    public SceneObject socialLogin = null!;

    private SocialSignIn SignIn => field ??= new SocialSignIn(this, SET_ACCOUNT, setBusy: null);

    public void OpenSocial()
    {
        OnlineFrame.Tap();
        if (Utils.OpenFacebookPage(Constants.FacebookPageId) && !Settings.LikeFacebook)
        {
            Settings.LikeFacebook = true;
            Pay(Constants.LikeFacebookBonus);
        }
    }

    public void OpenTwitter()
    {
        OnlineFrame.Tap();
        if (Utils.OpenTwitter(Constants.TwitterUsername) && !Settings.FollowTwitter)
        {
            Settings.FollowTwitter = true;
            Pay(Constants.FollowTwitterBonus);
        }
    }

    public void SocialSignUp() => SignIn.Begin();

    protected override void Start()
    {
        foreach (string key in changes)
            EventDispatcher.Instance.AddListener(key, OnOfferTaken);
        Refresh(ServerHandler.Token.IsAccount);
    }

    protected override void OnDestroy()
    {
        foreach (string key in changes)
            EventDispatcher.Instance.RemoveListener(key, OnOfferTaken);
    }

    private void OnOfferTaken(string key, object? data) => Refresh(key == EventName.USER_LOGIN_SUCCESS || ServerHandler.Token.IsAccount);

    private void Pay(int gems)
    {
        // The gems are written at once, so the mark must be too.
        Settings.Save();
        AccountMessages.PayGems(gems);
        Refresh(ServerHandler.Token.IsAccount);
    }

    private void Refresh(bool signedUp)
    {
        social.SetActive(!Settings.LikeFacebook && Utils.IsPage(Constants.FacebookPageId));
        twitter.SetActive(!Settings.FollowTwitter && Utils.IsPage(Constants.TwitterUsername));
        // Without a server a social sign-up can only fail, so it is not offered.
        socialLogin.SetActive(!signedUp && ApiServer.Current != null);
        SetActive(social.ActiveSelf || twitter.ActiveSelf || socialLogin.ActiveSelf);
    }
}
