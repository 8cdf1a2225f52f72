namespace Zelvoran.Online;

/// <summary>Sends one GET and logs how it went.</summary>
public sealed class HttpTest : Component
{
    public string url = "";

    public void Get() => Api.Download(url, reply =>
    {
        Log.Info($"Code = {reply.Status}");
        Log.Info($"Error = {reply.NetworkError}");
    });
}
