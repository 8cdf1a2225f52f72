namespace Zelvoran.TestServer;

/// <summary>Ends a call with one of the API's error codes.</summary>
sealed class Refusal(int code, string message) : Exception(message)
{
    public int Code { get; } = code;

    public static void Unless(bool condition, int code, string message)
    {
        if (!condition)
            throw new Refusal(code, message);
    }
}
