/*
 * Offers the members that a cars tab is called through; the methods have empty bodies, and
 * Instance is null until assigned.
 */
namespace Zelvoran.Economy;

// TODO: a stand-in without behaviour.
public sealed class CarDataView : Component
{
    public BadgeCountEvent? onBadgeChanged;
    public static CarDataView? Instance { get; set; }
    public bool IsActiveTab { get; set; }
    public void OnStart() { }
    public void UpdateBadgeCount() { }
    public void EnableActiveSkill(AbstractActiveSkill skill) { }
    public void UpdatePowerUpItem(AbstractPowerUp abitem) { }
}
