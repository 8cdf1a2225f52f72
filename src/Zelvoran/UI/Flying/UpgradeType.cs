/*
 * Tells apart upgrades of a generator, an artifact and a card.
 */
namespace Zelvoran.UI;

public enum UpgradeType { UpgradeGenerator, UpgradeArtifact, UpgradeCard }
