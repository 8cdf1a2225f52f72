namespace Zelvoran.Online;

public static partial class ServerHandler
{
    // TODO: the social picture.
    public static void LoadSocialPicture() { }

    public static void DownloadSocialPicture(string socialToken) { }
}
