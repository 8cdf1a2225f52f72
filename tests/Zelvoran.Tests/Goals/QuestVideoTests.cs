/*
 * Checks that a quest collected by watching a video pays its plain reward, once, even with the
 * doubling option switched on in the remote config.
 */
namespace Zelvoran.Tests;

public sealed class QuestVideoTests : ServicesTest
{
    [Fact]
    public void AWatchedVideoPaysTheQuestsRewardOnceAndNeverDoubles()
    {
        // Written before the launch, so that the game finds the option when it starts.
        File.WriteAllText(Path.Combine(Game.DataFolder, RemoteConfigFile.FileName), """{"UseVideoX2BonusQuest": "true"}""");
        Launch();
        Game.RunUntil(() => QuestSystem.Instance.CurrentQuest?.id == "stage-11");
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.GET_NEW_LEVEL, 11);
        Hud.ShowQuestPopup();
        Game.Run(1);
        var view = Game.Find<DailyQuestView>();
        Assert.Equal("Watch & get it", view.watchVideoButton.Label.Value);
        Assert.True(view.watchVideoButton.interactable);

        long gems = Gems;
        Game.Click(view.watchVideoButton);
        Watch(finish: true);
        Game.Run(2);

        // 10 gems, not 20, and nothing left to collect a second time.
        Assert.Equal(gems + 10, Gems);
        Assert.Equal(0, QuestSystem.Instance.CompleteQuestCount);
        Assert.False(view.watchVideoButton.interactable);
    }
}
