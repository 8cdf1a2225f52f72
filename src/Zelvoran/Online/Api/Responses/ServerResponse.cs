/*
 * Reads a WebReply into a map and answers questions about it by path, such as "r/success" or
 * "e/code". From is the way in: it creates the response, lets the virtual Read fill it, then calls
 * each public property once to find values of the wrong kind. Read must finish before any property
 * is used, because a signed reply brings "r" as Base64 text that Read checks and replaces with a
 * map. Subclasses add properties over the same map, and callers usually need only Result.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Zelvoran.Online;

/// <summary>A finished request, with its JSON body read into a map that is queried by paths.</summary>
public class ServerResponse
{
    public Dictionary<string, object?> Data { get; set; } = [];
    public long ResponseCode { get; set; }
    public string? Body { get; set; }
    public bool IsNetworkError { get; set; }
    public string? NetworkError { get; set; }
    public bool ValidSignature { get; set; } = true;

    public bool IsSuccess => Flag("r/success");
    /// <summary>
    /// Says that a readable answer came, not that the call succeeded: a 200 whose body holds an
    /// error counts too.
    /// </summary>
    public bool HasResponse => !IsNetworkError && !ParseError && ResponseCode == 200;
    /// <summary>
    /// Follows from Data, so it turns true when From empties the map, and it is also true for a
    /// body of "{}".
    /// </summary>
    public bool ParseError => Data.Count == 0;
    public bool IsError => Contains("e");
    /// <summary>
    /// Shares its name with the enum, which is why Result writes Online.ErrorCode to reach the
    /// enum's members.
    /// </summary>
    public int ErrorCode => Whole("e/code");
    public string? ErrorMessage => Get<string>("e/msg");
    /// <summary>
    /// A failure below HTTP comes first, as there is then no body to hold a message.
    /// </summary>
    public string? AnyError => IsNetworkError ? NetworkError : ErrorMessage;
    public bool Signed => Contains("signed");
    public string? Signature => Get<string>("s");
    public bool Encoded => Contains("encoded");
    /// <summary>
    /// Null when "r" is missing or is not a map.
    /// </summary>
    public Dictionary<string, object?>? ResultMap => Data.GetValueOrDefault("r") as Dictionary<string, object?>;

    /// <summary>The whole outcome as one code. Only a success with a sound signature is no error.</summary>
    public ErrorCode Result =>
        IsSuccess ? (ValidSignature ? Online.ErrorCode.NoError : Online.ErrorCode.ErrorResponseInconsistent)
        : IsNetworkError ? Online.ErrorCode.ErrorNetwork
        : ErrorCode == 0 ? Online.ErrorCode.ErrorUnknown
        : (ErrorCode)ErrorCode;

    /// <summary>Reads a reply. A value of the wrong kind makes it unreadable as a whole, so no accessor can fail later.</summary>
    public static T From<T>(WebReply reply) where T : ServerResponse, new()
    {
        var response = new T();
        response.Read(reply);
        try
        {
            // GetProperties includes inherited properties, so each new public property is run here
            // for every reply. Its getter should be cheap and without side effects, and an
            // exception other than InvalidCastException leaves From.
            foreach (var accessor in typeof(T).GetProperties())
                accessor.GetValue(response);
        }
        catch (TargetInvocationException e) when (e.InnerException is InvalidCastException)
        {
            Log.Warning($"Malformed {typeof(T).Name}: {e.InnerException.Message}");
            // Clears the map of the base class even where a subclass hides Data. ParseError
            // becomes true and HasResponse false.
            response.Data = [];
        }

        return response;
    }

    public virtual bool IsValid() => true;
    public bool Contains(string path) => JsonMap.TryFind(Data, path, out _);
    public T? Get<T>(string path) => JsonMap.Get<T>(Data, path);
    public string GetString(string path, string defaultValue = "") => Get<string>(path) ?? defaultValue;
    public int GetInt(string path, int defaultValue = 0) => Parse(path, defaultValue);
    public long GetLong(string path, long defaultValue = 0) => Parse(path, defaultValue);
    public float GetFloat(string path, float defaultValue = 0) => Parse(path, defaultValue);
    public double GetDouble(string path, double defaultValue = 0) => Parse(path, defaultValue);
    public string Dump() => Api.Dump(Data);

    /// <summary>
    /// Flags are whole numbers: 1 reads as true, 0 and -1 as false.
    /// </summary>
    protected bool Flag(string path) => Get<long>(path) > 0;

    protected int Whole(string path) => (int)Get<long>(path);

    /// <summary>A time may arrive without a decimal point.</summary>
    protected double Seconds(string path) => Get<object>(path) is long whole ? whole : Get<double>(path);

    protected virtual void Read(WebReply reply)
    {
        ResponseCode = reply.Status;
        NetworkError = reply.NetworkError;
        IsNetworkError = NetworkError != null;
        Body = reply.GetResponseBody();
        Data = JsonMap.Parse(Body) ?? [];
        if (!Signed)
            return;

        // Taken before decoding, because the signature covers the Base64 text as it was sent and
        // not the JSON inside it.
        string? result = Data.GetValueOrDefault("r") as string;
        ValidSignature = result != null && CryptoUtils.Verify(Encoding.UTF8.GetBytes(result), Data.GetValueOrDefault("s") as string);
        // Puts the decoded map in place of the text, so that "r/..." paths work as in an unsigned
        // reply. Text that is not Base64 or does not parse leaves an empty map, and success then
        // reads as false.
        if (Contains("r"))
            Data["r"] = (result != null && Base64.IsValid(result) ? JsonMap.Parse(CryptoUtils.Base64Decode(result)) : null) ?? [];
    }

    /// <summary>A number that the server writes as a text.</summary>
    private T Parse<T>(string path, T defaultValue) where T : IParsable<T>
    {
        try
        {
            // A missing value gives the default, and so does a text like "12x" or, for an int,
            // "3000000000", after an error is logged. InvalidCastException is not caught here, so
            // From still sees it when a property asked.
            return Get<string>(path) is { } text ? T.Parse(text, CultureInfo.InvariantCulture) : defaultValue;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error(e.Message);
            return defaultValue;
        }
    }
}
