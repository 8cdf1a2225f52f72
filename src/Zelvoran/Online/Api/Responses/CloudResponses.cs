namespace Zelvoran.Online;

/// <summary>A download. Its body is the packed record and no JSON, so a good one still reads as an unknown error.</summary>
public sealed class CloudGetResponse : ServerResponse
{
    public new CloudSave.Data? Data { get; set; }
    public bool InvalidSignature { get; set; }

    protected override void Read(WebReply reply)
    {
        base.Read(reply);
        if (reply is not { Signature: not null, Bytes: not null })
            return;

        InvalidSignature = !CryptoUtils.Verify(reply.Bytes, reply.Signature);
        if (InvalidSignature)
        {
            Log.Error("Invalid signature");
            return;
        }

        try
        {
            Data = CloudSave.Data.FromZippedBytes(reply.Bytes);
        }
        catch (InvalidDataException e)
        {
            Log.Error($"Deserialize exception {e.Message} {e.StackTrace}");
        }
    }
}

public sealed class CloudPostResponse : ServerResponse;
