namespace Zelvoran.Services;

/// <summary>The analytics account of a variant. Its keys are project configuration and stay out of the shipped files.</summary>
public sealed class GameStatsBuildCondition : IBuildCondition
{
    public bool enabled;
    public string key = "";
    public string secret = "";
}
