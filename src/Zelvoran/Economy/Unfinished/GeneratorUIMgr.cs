/*
 * Holds a badge event and a tab flag; its methods change nothing, and the upgrade button lookup
 * returns null.
 */
namespace Zelvoran.Economy;

// TODO: a stand-in without behaviour.
public sealed class GeneratorUIMgr : Component
{
    public static GeneratorUIMgr instance = null!;
    public BadgeCountEvent? onBadgeChanged;
    public bool IsActiveTab { get; set; }
    public void OnStart() { }
    public void UpdateBadge() { }
    public SceneObject? GetFirstUpgradeButton() => null;
}
