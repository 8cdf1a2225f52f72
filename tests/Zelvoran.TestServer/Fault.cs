namespace Zelvoran.TestServer;

/// <summary>A way for the next call of an endpoint to go wrong.</summary>
public abstract record Fault
{
    /// <summary>Refuses the call without carrying it out.</summary>
    public sealed record Error(int Code) : Fault;

    /// <summary>Carries the call out but signs the answer wrongly.</summary>
    public sealed record BadSignature : Fault;

    public sealed record NotJson : Fault;

    /// <summary>Answers with a text where a number is due.</summary>
    public sealed record WrongKind : Fault;

    public sealed record Drop : Fault;

    /// <summary>Keeps the answer back until the task completes.</summary>
    public sealed record Hold(Task Until) : Fault;
}
