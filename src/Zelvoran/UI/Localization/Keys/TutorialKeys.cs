/*
 * Names the tutorial text keys as constants, collected by _Keys.Tutorial. Most belong to numbered
 * series that start at 1 and differ in length: nine for TAP, six for CARD, four each for UPGR_CAR,
 * UPGR_GEN and SKILL, three each for BOSS and OFFLINE. The first underscore of a name is a dot in
 * the key.
 */
namespace Zelvoran.UI;

public static partial class _Keys
{
    public static class TutorialKeys
    {
        /// <summary>
        /// A key built from a number has to stay within its series: TUT.TAP_LINE_9 is defined here,
        /// TUT.TAP_LINE_10 is not.
        /// </summary>
        public const string TUT_TAP_LINE_1 = "TUT.TAP_LINE_1";
        public const string TUT_TAP_LINE_2 = "TUT.TAP_LINE_2";
        public const string TUT_TAP_LINE_3 = "TUT.TAP_LINE_3";
        public const string TUT_TAP_LINE_4 = "TUT.TAP_LINE_4";
        public const string TUT_TAP_LINE_5 = "TUT.TAP_LINE_5";
        public const string TUT_TAP_LINE_6 = "TUT.TAP_LINE_6";
        public const string TUT_TAP_LINE_7 = "TUT.TAP_LINE_7";
        public const string TUT_TAP_LINE_8 = "TUT.TAP_LINE_8";
        public const string TUT_TAP_LINE_9 = "TUT.TAP_LINE_9";
        public const string TUT_UPGR_CAR_LINE_1 = "TUT.UPGR_CAR_LINE_1";
        public const string TUT_UPGR_CAR_LINE_2 = "TUT.UPGR_CAR_LINE_2";
        public const string TUT_UPGR_CAR_LINE_3 = "TUT.UPGR_CAR_LINE_3";
        public const string TUT_UPGR_CAR_LINE_4 = "TUT.UPGR_CAR_LINE_4";
        public const string TUT_UPGR_GEN_LINE_1 = "TUT.UPGR_GEN_LINE_1";
        public const string TUT_UPGR_GEN_LINE_2 = "TUT.UPGR_GEN_LINE_2";
        public const string TUT_UPGR_GEN_LINE_3 = "TUT.UPGR_GEN_LINE_3";
        public const string TUT_UPGR_GEN_LINE_4 = "TUT.UPGR_GEN_LINE_4";
        public const string TUT_BOSS_LINE_1 = "TUT.BOSS_LINE_1";
        public const string TUT_BOSS_LINE_2 = "TUT.BOSS_LINE_2";
        public const string TUT_BOSS_LINE_3 = "TUT.BOSS_LINE_3";
        public const string TUT_CARD_LINE_1 = "TUT.CARD_LINE_1";
        public const string TUT_CARD_LINE_2 = "TUT.CARD_LINE_2";
        public const string TUT_CARD_LINE_3 = "TUT.CARD_LINE_3";
        public const string TUT_CARD_LINE_4 = "TUT.CARD_LINE_4";
        public const string TUT_CARD_LINE_5 = "TUT.CARD_LINE_5";
        public const string TUT_CARD_LINE_6 = "TUT.CARD_LINE_6";
        public const string TUT_SKILL_LINE_1 = "TUT.SKILL_LINE_1";
        public const string TUT_SKILL_LINE_2 = "TUT.SKILL_LINE_2";
        public const string TUT_SKILL_LINE_3 = "TUT.SKILL_LINE_3";
        public const string TUT_SKILL_LINE_4 = "TUT.SKILL_LINE_4";
        /// <summary>
        /// This series has no LINE in its keys: the second is TUT.OFFLINE_2, not
        /// TUT.OFFLINE_LINE_2.
        /// </summary>
        public const string TUT_OFFLINE_1 = "TUT.OFFLINE_1";
        public const string TUT_OFFLINE_2 = "TUT.OFFLINE_2";
        public const string TUT_OFFLINE_3 = "TUT.OFFLINE_3";
        /// <summary>
        /// The three keys from here on belong to no series; the 2 in TUT.X2_GOLD is part of its
        /// word.
        /// </summary>
        public const string TUT_TAP_TO_READ = "TUT.TAP_TO_READ";
        public const string TUT_X2_GOLD = "TUT.X2_GOLD";
        public const string TUT_DAILY_REWARD = "TUT.DAILY_REWARD";
    }
}
