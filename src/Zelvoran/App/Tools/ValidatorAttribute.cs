namespace Zelvoran.App;

/// <summary>Marks a check of the scene validator.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ValidatorAttribute : Attribute;
