/*
 * Carries a request to the desks; its readers refuse a missing or null field with code 2, so
 * endpoint code can use the values without checking.
 */
namespace Zelvoran.TestServer;

/// <summary>One request, with its envelope opened.</summary>
public sealed record Call(string Endpoint, JsonObject Payload, string? Token, byte[]? Upload)
{
    public string Text(string key) => (string?)Payload[key] ?? throw new Refusal(2, $"{key} is missing");

    public int Number(string key) => (int?)Payload[key] ?? throw new Refusal(2, $"{key} is missing");
}
