/*
 * Fills a grid with a face for each granted power-up and starts their pop-ups one after another.
 * UpdateUI works on the inherited data field, which has to hold this class's own Data.
 */
namespace Zelvoran.Rewards;

/// <summary>Pops granted power-ups up one after another.</summary>
public sealed class PowerUpItemCollector : AbstractGiftItemCollector
{
    const float Interval = 0.2f;

    public Template<PowerUpCollectView> faceTemplate = null!;
    public SceneObject content = null!;

    /// <summary>A developer's preview.</summary>
    public void Show() => Show(GiftItemDataFactory.PowerUpGiftData(
        [PowerUpManager.Instance.RandomPowerUpHourlyGift(), PowerUpManager.Instance.RandomPowerUpHourlyGift()]));

    protected override void UpdateUI()
    {
        if (data is not Data record)
        {
            Logger.Error("Data is null");
            return;
        }
        // Clears the faces of the last presentation, which would otherwise stay among the new
        // ones.
        content.DestroyChildren();
        foreach (var (i, powerUp) in record.powerUps.Index())
        {
            var face = faceTemplate.Instantiate(content);
            face.Show(powerUp.icon, powerUp.backGround);
            face.title.Value = powerUp.name;
            // The first face starts at once and the third after 2 * 0.2 = 0.4 seconds.
            face.Scale(i * Interval);
        }
    }

    public new sealed class Data : AbstractGiftItemCollector.Data
    {
        public AbstractPowerUp[] powerUps = [];
    }
}
