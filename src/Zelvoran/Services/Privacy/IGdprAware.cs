namespace Zelvoran.Services;

/// <summary>A service that is told whether the player consents to the use of personal data.</summary>
public interface IGdprAware
{
    void GrantGdpr();

    void RevokeGdpr();
}
