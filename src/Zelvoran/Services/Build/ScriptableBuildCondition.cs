namespace Zelvoran.Services;

/// <summary>The base of conditions kept as assets of their own.</summary>
public class ScriptableBuildCondition : IBuildCondition;
