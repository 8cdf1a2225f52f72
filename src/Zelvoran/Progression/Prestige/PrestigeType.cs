namespace Zelvoran.Progression;

/// <summary>Which button of the prestige panel was pressed: the prestige with a reset, or the one paid in gems that keeps the run.</summary>
public enum PrestigeType { Normal = 0, PrestigePlus = 1 }
