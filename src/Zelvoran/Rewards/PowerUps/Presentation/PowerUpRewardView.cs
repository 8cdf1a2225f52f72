/*
 * Adds a tile for each power-up of a reward.
 */
namespace Zelvoran.Rewards;

/// <summary>The power-ups of a reward notice.</summary>
public sealed class PowerUpRewardView : RewardView
{
    public Template<PowerUpRewardInstance> powerUpInstance = null!;
    public SceneObject parent = null!;

    /// <summary>
    /// The cast throws for another kind of reward data.
    /// </summary>
    public override void Setup(RewardNotice.RewardData data) => MySetup((RewardNotice.PowerupRewardData)data);

    public void MySetup(RewardNotice.PowerupRewardData data)
    {
        foreach (var powerUp in data.powerups)
            powerUpInstance.Instantiate(parent).MySetUp(powerUp);
    }

    /// <summary>
    /// MySetup only adds, so tiles left here would show up beside the next reward's.
    /// </summary>
    protected override void OnDisable() => parent.DestroyChildren();
}
