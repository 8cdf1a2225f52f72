namespace Zelvoran.Core;

/// <summary>What differs from one release to another: signing texts and web addresses. An empty address is not offered.</summary>
public sealed class Deployment : Asset
{
    public string signingKey1 = "";
    public string signingKey2 = "";
    public string storeLink = "";
    public string developerPage = "";
    public string socialPage = "";
    public string newsPage = "";
    public string policyUrl = "";
    public string sandboxUrl = "";
    public string socialPictureHost = "";
    public string geolocationUrl = "";
    public string adPictureUrl = "";
    public string adsKey = "";
    public string bannerAdUnit = "";
    public string interstitialAdUnit = "";
    public string rewardedAdUnit = "";

    public static Deployment Current => Assets.Load<Deployment>(nameof(Deployment));

    protected override void OnLoaded() => Require(signingKey1.Length == 16 && signingKey2.Length == 16, "each signing key needs 16 characters");
}
