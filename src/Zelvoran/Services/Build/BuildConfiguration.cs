namespace Zelvoran.Services;

/// <summary>The build variants of each phone platform. Only the build tooling reads them; the game never does while it runs.</summary>
public sealed class BuildConfiguration : Asset
{
    public enum BuildPlatform { Android, IOS }

    public List<BuildVariant> variantsIOS = [];
    public List<BuildVariant> variantsAndroid = [];

    public static BuildConfiguration Instance => Assets.Load<BuildConfiguration>(nameof(BuildConfiguration));

    public static BuildPlatform Platform => BuildPlatform.Android;

    public List<BuildVariant> CurrentPlatformVariants => Platform == BuildPlatform.IOS ? variantsIOS : variantsAndroid;

    public sealed class BuildFlag
    {
        public bool enable;
        public string name = "";
    }
}
