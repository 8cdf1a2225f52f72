namespace Zelvoran.UI;

/// <summary>Spawns the short bursts that celebrate an upgrade.</summary>
public sealed class AnimUpgradeMgr : Component
{
    public static AnimUpgradeMgr instance = null!;

    public Template<AnimObject> generatorAnimObject = null!;
    public Template<AnimObject> artifactAnimObject = null!;
    public Template<ItemAnim> cardUpgradeObject = null!;

    public void PlayAnim(UpgradeType upgradeType, Vector2 UIPos, Node parent) =>
        Spawn(upgradeType == UpgradeType.UpgradeArtifact ? artifactAnimObject : generatorAnimObject, UIPos, parent)?.PlayAnim();

    public void PlayCardUpgradeAnim(UpgradeType upgradeType, Node UIPos, Node parent) =>
        Spawn(cardUpgradeObject, UIPos.Object.Position, parent)?.ShowAnim();

    protected override void OnCreate() => instance = this;

    // Under a hidden parent a burst would never play, and so never remove itself.
    private static T? Spawn<T>(Template<T> template, Vector2 position, Node parent) where T : Component =>
        parent.Object.ActiveInHierarchy ? template.Instantiate(parent).Do(copy => copy.Object.Position = position) : null;
}
