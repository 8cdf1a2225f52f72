namespace Zelvoran.Economy;

/// <summary>How much of a car the garage gives away.</summary>
public enum CarStatus { Unshowable, Undiscover, Showable, Unlockable, Unlocked }
