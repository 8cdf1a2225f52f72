namespace Zelvoran.Services;

/// <summary>Takes the calls that the providers make to their services. A host may offer its own.</summary>
public interface IAnalyticsSink
{
    void Record(string provider, string call);
}
