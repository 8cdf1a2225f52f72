namespace Zelvoran.Racing;

/// <summary>Pays gold for tapping while the tap-gold multiplier is above 1. The extra of gold and boss laps waits for the win.</summary>
public sealed class TapBonusHanlder(Conner conner)
{
    public Number tapBonus;

    Lap currentTrack = null!;
    Number pendingBonus;

    public void StarTrack(Lap track) => (currentTrack, pendingBonus) = (track, 0);

    /// <summary>Pays for a frame with taps, however many.</summary>
    public void Tap(int taps)
    {
        Number share = tapBonus - 1;
        if (share <= 0)
            return;
        Number extra = (currentTrack.BaseBonus * share).Ceil();
        if (extra >= 1)
            conner.BonusCoinByTap(extra);
        if (currentTrack.IsBossLap)
            pendingBonus += share * (currentTrack.Bonus - currentTrack.BaseBonus);
        if (currentTrack.IsGoldLap)
            pendingBonus += share * (currentTrack.BonusGoldEnemy - currentTrack.BaseBonus);
    }

    public void EndTrack(Lap track, bool won)
    {
        // A lap teleported through during the rival's entrance never starts, so nothing may be left over for it.
        Number pending = pendingBonus;
        pendingBonus = 0;
        if (!won || pending <= 1 || !(track.IsGoldLap || track.IsBossLap))
            return;
        Log.Info($"Extra bonus {pending}");
        conner.BonusCoinByTap(pending.Ceil());
    }
}
