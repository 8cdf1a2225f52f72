/*
 * A speed boost whose full length is the table's duration times the policy value, read anew each
 * time. Speed, tap distance and the countdown come from SpeedPowerUp; the time left is saved, so a
 * run goes on where it stopped.
 */
namespace Zelvoran.Rewards;

/// <summary>Like super speed, but its length follows the ad-reward policy.</summary>
public sealed class PowerUpDoubleAllMps() : SpeedPowerUp("Double All Mps"), IPowerUpCanFeed
{
    public override string AnalyticsName => "x2Mps";
    public override float Duration => duration * Formular.Instance.Policy.Value.AsFloat;
    public override string Description => description.Replace("{X}", Plain(Duration));
    public string DescriptionMissingDuration => description;

    /// <summary>No pinata holds this kind.</summary>
    bool IPowerUpCanFeed.ActiveFromPinata
    {
        get => false;
        set => Logger.Error($"{id} cannot come from a pinata");
    }

    /// <summary>
    /// A running boost gets the given time left. An idle one ignores it and starts with its own
    /// Duration: 14400 at a policy of 2 gives 28800 seconds.
    /// </summary>
    public void FeedTo(float duration) => Feed(duration, this.duration);

    public override AbstractPersistentData GetPersistentData() => new PersistentData { own = own, remaining = TimeRemaining };

    public override void BindPersistentData(AbstractPersistentData data)
    {
        if (data is not PersistentData record)
            return;
        own = record.own;
        if (Activated)
            Logger.Error("Activated");
        // If a run is already active, this only replaces its time left, since ActivateInternal
        // refuses a second start.
        Resume(record.remaining);
    }

    public new sealed class PersistentData : AbstractPowerUp.PersistentData
    {
        public float remaining;
    }
}
