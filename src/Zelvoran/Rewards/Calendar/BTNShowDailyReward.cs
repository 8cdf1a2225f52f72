namespace Zelvoran.Rewards;

/// <summary>The race screen's button to the calendar, shown while a day can be collected.</summary>
public sealed class BTNShowDailyReward : Component
{
    public SceneObject button = null!;

    /// <summary>Whether the player has opened the calendar through it since the scene was loaded.</summary>
    public bool Pressed { get; private set; }

    public void Show() => button.SetActive(true);

    public void Hide() => button.SetActive(false);

    public void OnCanCollectChange(bool canCollect)
    {
        if (canCollect)
            Show();
        else
            Hide();
    }

    public void OnClick()
    {
        SoundManager.instance.PlaySoundButtonTap();
        Globals.hud.ShowDailyRewardView();
        Pressed = true;
    }

    protected override void Start()
    {
        DailyRewardManager.instance.OnCanCollectChange += OnCanCollectChange;
        OnCanCollectChange(DailyRewardManager.instance.CanCollect());
    }

    protected override void OnDestroy()
    {
        if (DailyRewardManager.instance is { } manager)
            manager.OnCanCollectChange -= OnCanCollectChange;
    }
}
