namespace Zelvoran.Bench;

/// <summary>
/// The rest of what the race screen offers a player: the monkey's gifts, the daily quest's reward and the power-ups, bought with
/// gems as they come. Speed power-ups wait for a boss; the gold ones are used at once.
/// </summary>
static class Perks
{
    /// <summary>Runs longest for its gems, so the player saves for it.</summary>
    const string SavedForPowerUp = "powerup-super-speed";

    public static int MonkeyTaps { get; private set; }
    public static int QuestsCollected { get; private set; }
    public static int PowerUpsUsed { get; private set; }
    public static long GemsSpent { get; private set; }

    /// <summary>Where the monkey waits for a tap on the screen, if it does.</summary>
    public static Vector2? MonkeyPoint()
    {
        if (Scenes.Find<Monkey>(includeInactive: false) is not { waitClick: true } monkey)
            return null;
        var bounds = monkey.viewComponents.skeletonAnimation.Bounds;
        return Globals.cameraExchange.mainCamera.WorldToScreen(new Vector2((bounds.X + bounds.Right) / 2, (bounds.Y + bounds.Top) / 2));
    }

    public static void CountMonkeyTap() => MonkeyTaps++;

    public static void Visit(bool onBoss)
    {
        CollectQuest();
        UsePowerUps(onBoss);
    }

    static void CollectQuest()
    {
        if (QuestSystem.Instance.CompleteQuestCount == 0 || Scenes.Find<DailyQuestView>() is not { } view)
            return;
        view.Onclick();
        QuestsCollected++;
    }

    static void UsePowerUps(bool onBoss)
    {
        var rows = Scenes.FindAll<PowerUpItemView>();
        foreach (var powerUp in PowerUpManager.Instance.PowerUps)
        {
            if (powerUp is IPeriodic { Activated: true } || !powerUp.Enable || !powerUp.CanActivate)
                continue;
            bool speed = powerUp is PowerUpHoldRacing or PowerUpTeleport or PowerUpSkillRefresh;
            if (speed && !onBoss)
                continue;
            var row = rows.Find(view => view.ID == powerUp.id);
            if (powerUp.Own == 0)
            {
                if (powerUp.id != SavedForPowerUp || !PreslessData.Instance.SpendGems(powerUp.Price))
                    continue;
                GemsSpent += powerUp.Price;
                powerUp.Purchase();
            }
            if (row != null)
                row.Active();
            else
                powerUp.Activate();
            PowerUpsUsed++;
        }
    }
}
