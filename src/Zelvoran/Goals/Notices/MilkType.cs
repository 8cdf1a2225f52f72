/*
 * Tells four sources apart, numbered 0 to 3 in this order.
 */
namespace Zelvoran.Goals;

public enum MilkType { FromPrestige, FromChest, FromSpin, FromResetMagicTool }
