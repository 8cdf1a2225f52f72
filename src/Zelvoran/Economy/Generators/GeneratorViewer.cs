namespace Zelvoran.Economy;

/// <summary>Points an inspecting tool at one generator.</summary>
public sealed class GeneratorViewer : Component
{
    public Generator? generator;
    public bool showDetailVariance;
    public bool showSkills;
}
