/*
 * Checks the chest table as it loads and links each power-up entry to its live object, so that a
 * bad entry is reported here and not when a player opens the chest.
 */
namespace Zelvoran.Rewards;

/// <summary>The table of chests, in shop order.</summary>
public sealed class ChestResource : Asset
{
    public const string PATH = "ChestResource";

    public ChestData[] chestDatas = [];

    protected override void OnLoaded()
    {
        foreach (var chest in chestDatas)
        {
            // The count includes the chest itself, so 1 means unique. Purchases are stored under
            // this id.
            Require(chest.id != "" && chestDatas.Count(other => other.id == chest.id) == 1, $"the id \"{chest.id}\" is empty or used twice");
            Require(chest.nameKey != null && chest.Price > 0, $"{chest.id}: needs a name and a price");
            Require(chest.powerUps.DistinctBy(entry => entry.powerUpId).Count() == chest.powerUps.Length, $"{chest.id}: lists a power-up twice");
            foreach (var entry in chest.powerUps)
            {
                // Only the id is in the data; Chest.Grant needs the object, whose stock it raises.
                entry.powerUp = PowerUpManager.Instance.GetPowerUp(entry.powerUpId)!;
                Require(entry.powerUp is PowerUpGoldStorm or PowerUpHoldRacing or PowerUpSkillRefresh or PowerUpSuperSpeed or PowerUpTeleport,
                    $"{chest.id}: \"{entry.powerUpId}\" is no power-up that a chest can preview");
            }
        }
    }
}
