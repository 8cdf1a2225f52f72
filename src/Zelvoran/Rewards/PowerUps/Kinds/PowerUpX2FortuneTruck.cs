/*
 * Holds a factor on the fortune truck chance from OnActivated to OnDeactivated. WallClockPowerUp
 * keeps the finish time, which is what gets saved, so a run may end while the game is closed.
 */
using System.Text.Json.Serialization;

namespace Zelvoran.Rewards;

/// <summary>Multiplies the chance of meeting a fortune truck.</summary>
public sealed class PowerUpX2FortuneTruck() : WallClockPowerUp(14400), IPowerUpCanFeed
{
    public Number factor = 2;

    /// <summary>
    /// One object for all runs, so that OnDeactivated removes the very parameter that OnActivated
    /// added.
    /// </summary>
    readonly Parameter parameter = new("X2 Fortune Truck");

    public override string AnalyticsName => "FortuneMaker";
    public override string Description => description.Replace("{X}", Plain(duration));
    public string DescriptionMissingDuration => description;

    [JsonIgnore]
    public bool ActiveFromPinata { get; set; }

    public void FeedTo(float duration) => SetTimeLeft(duration);

    public override void OnDeactivated() => Formular.Instance.GoldEnemyChance.RemoveParameter(parameter);

    public override AbstractPersistentData GetPersistentData() =>
        new PersistentData { own = own, finishTimeTicks = finishTimeTicks, activeFromPinata = ActiveFromPinata };

    public override void BindPersistentData(AbstractPersistentData data)
    {
        if (data is not PersistentData record)
            return;
        (own, ActiveFromPinata) = (record.own, record.activeFromPinata);
        if (Activated)
            Logger.Error("fortune truck");
        // A finish time already past is set to 0 and starts nothing. If a run is active, only its
        // finish time changes.
        Resume(record.finishTimeTicks);
    }

    protected override void OnActivated()
    {
        // In a free run, duration holds the fed length for the moment, so a gift of 600 seconds
        // ends 600 seconds from now.
        StartClock(duration);
        parameter.Value = factor;
        Formular.Instance.GoldEnemyChance.AddParameter(parameter);
    }

    public new sealed class PersistentData : AbstractPowerUp.PersistentData
    {
        /// <summary>Unused, but part of the save format.</summary>
        public float remaining;
        public long finishTimeTicks;
        public bool activeFromPinata;
    }
}
