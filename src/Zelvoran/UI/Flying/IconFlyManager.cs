/*
 * Makes a new icon from the template for each flight and starts it at once; the icon destroys
 * itself on landing.
 */
namespace Zelvoran.UI;

/// <summary>Sends single icons across the screen.</summary>
public sealed class IconFlyManager : Component
{
    public static IconFlyManager instance = null!;

    public Template<IconFlyItem> iconFlyItem = null!;

    public void FlyFlyFly(Vector2 fromVec, Vector2 target, Sprite? icon) => iconFlyItem.Instantiate(this).Init(fromVec, target, icon);

    protected override void OnCreate() => instance = this;
}
