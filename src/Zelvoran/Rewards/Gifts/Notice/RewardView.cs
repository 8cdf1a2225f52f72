namespace Zelvoran.Rewards;

/// <summary>Shows the value of one kind of reward in the reward notice.</summary>
public abstract class RewardView : Component
{
    public abstract void Setup(RewardNotice.RewardData data);

    public virtual void Hide() => SetActive(false);

    public virtual void Show() => SetActive(true);
}
