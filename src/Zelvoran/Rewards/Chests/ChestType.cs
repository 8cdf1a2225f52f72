/*
 * Decides which picture ChestData.Icon loads for a chest.
 */
namespace Zelvoran.Rewards;

public enum ChestType
{
    Bronze,
    Silver,
    Gold,
}
