/*
 * Supplies the texts, feeding and save record of a speed boost that a pinata can start;
 * SpeedPowerUp does the counting and multiplies the speed. Only the time left is restored, so time
 * away from the game costs nothing.
 */
using System.Text.Json.Serialization;

namespace Zelvoran.Rewards;

public sealed class PowerUpSuperSpeed() : SpeedPowerUp("Super Speed"), IPowerUpCanFeed
{
    public override string AnalyticsName => "SuperSpeed";
    /// <summary>
    /// Shows whole hours: 14400 seconds give 4, and 5400 give 1. Pinata gifts can be shorter, hence
    /// the separate text in seconds below.
    /// </summary>
    public override string Description => description.Replace("{X}", Plain(TimeSpan.FromSeconds((long)duration).Hours));
    public string DescriptionMissingDuration => Localizer.Get("PWUP.SUP_SPEED_BEN_WITH_SECONDS");

    [JsonIgnore]
    public bool ActiveFromPinata { get; set; }

    /// <summary>
    /// The same length serves both cases: 60 fed to a run with 100 seconds left leaves 60.
    /// </summary>
    public void FeedTo(float duration) => Feed(duration, duration);

    public override AbstractPersistentData GetPersistentData() =>
        new PersistentData { own = own, remaining = TimeRemaining, activeFromPinata = ActiveFromPinata };

    public override void BindPersistentData(AbstractPersistentData data)
    {
        if (data is not PersistentData record)
            return;
        (own, ActiveFromPinata) = (record.own, record.activeFromPinata);
        Resume(record.remaining);
    }

    public new sealed class PersistentData : AbstractPowerUp.PersistentData
    {
        /// <summary>Unused, but part of the save format.</summary>
        public long finishTimeTicks;
        public float remaining;
        public bool activeFromPinata;
    }
}
