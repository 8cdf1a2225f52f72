namespace Zelvoran.Services;

/// <summary>The settings of one iOS build target.</summary>
public sealed class SettingsIOS(string name)
{
    public string name = name;
    public bool active;
    public string projectPath = "iOS";
    public string plistOverridesPath = "Assets/Quorrel/PostBuild/Info-overrides.plist";
    public bool bitcode;
    public bool objcException = true;
}
