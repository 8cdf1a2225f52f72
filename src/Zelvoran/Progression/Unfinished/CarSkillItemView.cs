/*
 * Takes a skill row's calls without acting on them, and answers false from IsUnlockEnable whatever
 * the car's level.
 */
namespace Zelvoran.Progression;

// TODO: a stand-in without behaviour.
public sealed class CarSkillItemView : Component
{
    public CarDataView carDataView = null!;
    public RippleButton upgradeBtn = null!;
    public void Show(AbstractActiveSkill skill, int lvlUnlock, CarData carData) { }
    public bool IsUnlockEnable(int carLevel) => false;
    public void OnCoinChanged() { }
    public void OnUpgradePriceChanged() { }
    public void UpdateNumberUnit() { }
}
