namespace Zelvoran.Services;

/// <summary>The hash tag, the store link and the ready-made texts of shared messages.</summary>
public sealed class ShareMessage : Asset
{
    private const int English = 10;

    public string appHashTag = "";
    public Message[] messages = [];

    public static ShareMessage Instance => Assets.Load<ShareMessage>("ShareMessages");

    private static int SystemLanguage =>
        (int?)Array.Find(Localizer.Instance.resources, entry => entry.code == Application.SystemCulture.TwoLetterISOLanguageName)?.language ?? English;

    /// <summary>The same on every platform.</summary>
    public static string GetStoreLink() => Deployment.Current.storeLink;

    /// <summary>The text of a key with the hash tag and the store link filled in.</summary>
    public static string Compose(string key, string detail = "") =>
        Localizer.Get(key).Replace("{X1}", detail).Replace("{X2}", Instance.appHashTag).Replace("{X3}", GetStoreLink()).TrimEnd();

    public string GetMessage(int language) =>
        (Array.Find(messages, entry => entry.language == language) ?? messages.Last(entry => entry.language == English)).message;

    public string GetShareMessage(string car) =>
        GetMessage(SystemLanguage).Replace("{HASH}", appHashTag).Replace("{CAR}", car).Replace("{LINK}", GetStoreLink());

    protected override void OnLoaded() => Require(messages.Any(entry => entry.language == English), "messages has no English entry");

    public sealed class Message
    {
        public int language;
        public string message = "";
    }
}
