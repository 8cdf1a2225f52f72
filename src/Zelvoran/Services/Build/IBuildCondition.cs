namespace Zelvoran.Services;

/// <summary>Something a build variant takes in or leaves out.</summary>
public interface IBuildCondition;
