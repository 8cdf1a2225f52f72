/*
 * Names the text keys of trophies and quests as constants, which _Keys.Trophy returns together in
 * one array; the prefixes TROP and QUEST tell them apart. The first underscore of a name is a dot
 * in the key, except in QUEST_TITLE and QUEST_GET_IT.
 */
namespace Zelvoran.UI;

public static partial class _Keys
{
    public static class TrophyKeys
    {
        public const string TROP_TROPHY = "TROP.TROPHY";
        /// <summary>
        /// X is a literal letter of the key: putting a number there, as in TROP.5_CARD, names a key
        /// that is not defined here.
        /// </summary>
        public const string TROP_X_CARD = "TROP.X_CARD";
        public const string TROP_X_GOLD = "TROP.X_GOLD";
        public const string TROP_X_GEM = "TROP.X_GEM";
        public const string TROP_X_BEER = "TROP.X_BEER";
        public const string TROP_RACE_LV_X = "TROP.RACE_LV_X";
        /// <summary>
        /// TROP.X_GEN_MPS, TROP.X_GEN_LV and TROP.X_GEN begin alike, so they have to be compared
        /// whole.
        /// </summary>
        public const string TROP_X_GEN_MPS = "TROP.X_GEN_MPS";
        public const string TROP_X_CRIT = "TROP.X_CRIT";
        public const string TROP_X_GEN_LV = "TROP.X_GEN_LV";
        public const string TROP_X_MB = "TROP.X_MB";
        public const string TROP_X_PRES = "TROP.X_PRES";
        public const string TROP_X_TAP = "TROP.X_TAP";
        public const string TROP_X_MAG_TOOL = "TROP.X_MAG_TOOL";
        public const string TROP_X_CAR = "TROP.X_CAR";
        public const string TROP_X_GEN = "TROP.X_GEN";
        public const string TROP_X_PWUP = "TROP.X_PWUP";
        public const string TROP_X_BOSS_WIN = "TROP.X_BOSS_WIN";
        public const string TROP_X_FORT_WIN = "TROP.X_FORT_WIN";
        public const string TROP_X_RACE_WIN = "TROP.X_RACE_WIN";
        public const string TROP_X_PINATA = "TROP.X_PINATA";
        public const string TROP_X_SPONSOR = "TROP.X_SPONSOR";
        public const string TROP_X_FINISH_TOURNAMENT = "TROP.X_FINISH_TOURNAMENT";
        public const string TROP_X_ROTATE_SPIN = "TROP.X_ROTATE_SPIN";
        /// <summary>
        /// The seven keys that end in _TODAY are followed by three without it, such as
        /// QUEST.REACH_TO_X_GOLD, so the ending cannot be added by rule.
        /// </summary>
        public const string QUEST_TAP_X_TIME_TODAY = "QUEST.TAP_X_TIME_TODAY";
        public const string QUEST_USE_X_SKILL_TODAY = "QUEST.USE_X_SKILL_TODAY";
        public const string QUEST_WIN_X_BOSS_TODAY = "QUEST.WIN_X_BOSS_TODAY";
        public const string QUEST_WIN_X_FORTUNE_TRACK_TODAY = "QUEST.WIN_X_FORTUNE_TRACK_TODAY";
        public const string QUEST_SPIN_X_SLOT_TODAY = "QUEST.SPIN_X_SLOT_TODAY";
        public const string QUEST_RECEIVE_X_MONKEY_GIFT_TODAY = "QUEST.RECEIVE_X_MONKEY_GIFT_TODAY";
        public const string QUEST_GET_X_CRITICAL_TAP_TODAY = "QUEST.GET_X_CRITICAL_TAP_TODAY";
        public const string QUEST_REACH_TO_X_GOLD = "QUEST.REACH_TO_X_GOLD";
        public const string QUEST_REACH_TO_X_STATE = "QUEST.REACH_TO_X_STATE";
        public const string QUEST_UNLOCK_X_GENERATOR = "QUEST.UNLOCK_X_GENERATOR";
        public const string QUEST_NO_NETWORK_NOTICE = "QUEST.NO_NETWORK_NOTICE";
        public const string QUEST_COMPLETED_ALL_NOTICE = "QUEST.COMPLETED_ALL_NOTICE";
        /// <summary>
        /// Key and name are equal here, with an underscore where the quest keys above have a dot.
        /// </summary>
        public const string QUEST_TITLE = "QUEST_TITLE";
        public const string QUEST_GET_IT = "QUEST_GET_IT";
    }
}
