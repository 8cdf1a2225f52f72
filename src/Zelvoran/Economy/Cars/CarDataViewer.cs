namespace Zelvoran.Economy;

/// <summary>Points an inspecting tool at one car.</summary>
public sealed class CarDataViewer : Component
{
    public CarData? data;
    public bool showSkills;
}
