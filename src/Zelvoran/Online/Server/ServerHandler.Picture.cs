namespace Zelvoran.Online;

public static partial class ServerHandler
{
    public const string SocialAvatarName = "fb-picture.jpg";

    public static Sprite? SocialPicture { get; set; }
    public static string SocialPicturePath => FileUtils.GetDocumentPath(SocialAvatarName);
    public static string SocialAvatarUrl => $"{Deployment.Current.socialPictureHost}/v2.10/me/picture?width=128&access_token=";

    public static void LoadSocialPicture() => SocialPicture = FileUtils.FileToTexture(SocialPicturePath);

    /// <summary>Does nothing unless a host for the pictures is configured.</summary>
    public static void DownloadSocialPicture(string socialToken) => Api.Download(SocialAvatarUrl + Uri.EscapeDataString(socialToken), reply =>
    {
        if (reply is not { Status: 200, Bytes: { } picture })
            return;
        AtomicFile.Write(SocialPicturePath, picture);
        LoadSocialPicture();
    });
}
