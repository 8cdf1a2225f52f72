namespace Zelvoran.Rewards;

/// <summary>Explains cards and the full set.</summary>
public sealed class CardInfoPopup : CardPopup;
