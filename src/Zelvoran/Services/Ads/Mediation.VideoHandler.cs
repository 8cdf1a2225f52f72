namespace Zelvoran.Services;

public static partial class Mediation
{
    /// <summary>What the ad network says a video is worth. The game pays its own rewards instead.</summary>
    public readonly record struct Reward(string label, int amount)
    {
        public override string ToString() => $"Reward({label}, {amount})";
    }

    /// <summary>One request for a rewarded video. Exactly one of its callbacks runs.</summary>
    public sealed class VideoHandler(VideoHandler.Type type, Action? onComplete, Action? onNotComplete = null)
    {
        public Type type = type;
        public Action? onComplete = onComplete;
        public Action? onNotComplete = onNotComplete;

        /// <summary>Why the video is shown. The names become the names of analytics events.</summary>
        public enum Type
        {
            NONE,
            GoldReward_X2OfflineGold,
            LuckyMonkey_Gold,
            LuckyMonkey_10Gems,
            LuckyMonkey_SkillLucky,
            LuckyMonkey_SkillGold,
            LuckyMonkey_SkillRoad,
            LuckyMonkey_SkillGhost,
            MONKEY_BOOST,
            GoldReward_X2Gold,
            MagicTools_20BonusMilk,
            GoldReward_FreeWheel,
            RefreshCD_Road,
            RefreshCD_Ghost,
            RefreshCD_Gold,
            RefreshCD_Lucky,
            RefreshCD_Automatic,
            GoldReward_5Gems,
            DailyRewardExtra,
            pinata_HoldRacing,
            pinata_SuperSpeed,
            pinata_LuckyBox,
            X2BonusQuest,
        }
    }
}
