/*
 * Names the tournament text keys as constants, collected by _Keys.Tournament. All start with
 * TOUR., and many have a second dot after a group such as TITLE, INFO, LEAD or PROFILE. The names
 * write both dots and inner underscores as underscores, so the position of a dot has to be read
 * from the value: TOUR_ALL_PRIZES is TOUR.ALL_PRIZES, but TOUR_PRIZES_DESC is TOUR.PRIZES.DESC.
 */
namespace Zelvoran.UI;

public static partial class _Keys
{
    public static class TournamentKeys
    {
        public const string TOUR_TITLE_ABOUT = "TOUR.TITLE.ABOUT";
        public const string TOUR_TITLE_LEAVE = "TOUR.TITLE.LEAVE";
        public const string TOUR_TITLE_PRESTIGE = "TOUR.TITLE.PRESTIGE";
        /// <summary>
        /// The ending differs from TOUR.JOIN.FAILED below, while TIMEOUT is spelled alike in both
        /// groups.
        /// </summary>
        public const string TOUR_TITLE_JOIN_FAIL = "TOUR.TITLE.JOIN_FAIL";
        public const string TOUR_TITLE_COMING_UP = "TOUR.TITLE.COMING_UP";
        public const string TOUR_TITLE_TIMEOUT = "TOUR.TITLE.TIMEOUT";
        public const string TOUR_TITLE_PRIZES = "TOUR.TITLE.PRIZES";
        public const string TOUR_TITLE_PROFILE = "TOUR.TITLE.PROFILE";
        public const string TOUR_TITLE_EDIT_PROFILE = "TOUR.TITLE.EDIT_PROFILE";
        public const string TOUR_ALL_PRIZES = "TOUR.ALL_PRIZES";
        /// <summary>
        /// A complete key and also the beginning of the TOUR.BOOST. keys at the end of the list, so
        /// a search by prefix would mix them.
        /// </summary>
        public const string TOUR_BOOST = "TOUR.BOOST";
        public const string TOUR_LAST_UPDATED = "TOUR.LAST_UPDATED";
        public const string TOUR_COMING_UP_DESC = "TOUR.COMING_UP_DESC";
        /// <summary>
        /// Has the same words as TOUR.TITLE.ABOUT in the other order; the two are separate keys.
        /// </summary>
        public const string TOUR_ABOUT_TITLE = "TOUR.ABOUT.TITLE";
        public const string TOUR_ABOUT_PARAGRAPH = "TOUR.ABOUT.PARAGRAPH";
        public const string TOUR_INFO_DESC = "TOUR.INFO.DESC";
        public const string TOUR_INFO_JOIN = "TOUR.INFO.JOIN";
        public const string TOUR_INFO_PRES_REQ = "TOUR.INFO.PRES_REQ";
        public const string TOUR_INFO_PRES_REQ_DESC = "TOUR.INFO.PRES_REQ_DESC";
        public const string TOUR_JOIN_FAILED = "TOUR.JOIN.FAILED";
        public const string TOUR_JOIN_TIMEOUT = "TOUR.JOIN.TIMEOUT";
        public const string TOUR_LEAD_CURRENT_RANK = "TOUR.LEAD.CURRENT_RANK";
        public const string TOUR_LEAD_NEXT_RANK = "TOUR.LEAD.NEXT_RANK";
        public const string TOUR_LEAD_TOP_ALREADY = "TOUR.LEAD.TOP_ALREADY";
        public const string TOUR_LEAD_1ST_PLACE = "TOUR.LEAD.1ST_PLACE";
        public const string TOUR_LEAD_END_PLACE = "TOUR.LEAD.END_PLACE";
        public const string TOUR_LEAD_YOUR_REWARDS = "TOUR.LEAD.YOUR_REWARDS";
        public const string TOUR_LEAD_COLLECT = "TOUR.LEAD.COLLECT";
        public const string TOUR_LEAD_RETIRE = "TOUR.LEAD.RETIRE";
        public const string TOUR_LEAVE_DESC = "TOUR.LEAVE.DESC";
        public const string TOUR_PRIZES_DESC = "TOUR.PRIZES.DESC";
        public const string TOUR_AVA_DESC = "TOUR.AVA.DESC";
        /// <summary>
        /// The numbers run from 1 to 10 without a leading zero, and no dot comes before them,
        /// unlike in TOUR.AVA.DESC. Ordinal sorting puts TOUR.AVA10 between TOUR.AVA1 and
        /// TOUR.AVA2.
        /// </summary>
        public const string TOUR_AVA1 = "TOUR.AVA1";
        public const string TOUR_AVA2 = "TOUR.AVA2";
        public const string TOUR_AVA3 = "TOUR.AVA3";
        public const string TOUR_AVA4 = "TOUR.AVA4";
        public const string TOUR_AVA5 = "TOUR.AVA5";
        public const string TOUR_AVA6 = "TOUR.AVA6";
        public const string TOUR_AVA7 = "TOUR.AVA7";
        public const string TOUR_AVA8 = "TOUR.AVA8";
        public const string TOUR_AVA9 = "TOUR.AVA9";
        public const string TOUR_AVA10 = "TOUR.AVA10";
        public const string TOUR_PROFILE_TOUR_JOINED = "TOUR.PROFILE.TOUR_JOINED";
        public const string TOUR_PROFILE_TOP_RANK = "TOUR.PROFILE.TOP_RANK";
        public const string TOUR_PROFILE_TOP_STAGE = "TOUR.PROFILE.TOP_STAGE";
        public const string TOUR_PROFILE_MAGIC_TOOLS = "TOUR.PROFILE.MAGIC_TOOLS";
        public const string TOUR_PROFILE_NAME_INVALID = "TOUR.PROFILE.NAME_INVALID";
        public const string TOUR_PROFILE_DEFAULT_NAME = "TOUR.PROFILE.DEFAULT_NAME";
        /// <summary>
        /// In this group the second dot follows BOOST and later underscores stay, so
        /// TOUR_BOOST_ALL_MPS is TOUR.BOOST.ALL_MPS.
        /// </summary>
        public const string TOUR_BOOST_GOLD = "TOUR.BOOST.GOLD";
        public const string TOUR_BOOST_ALL_MPS = "TOUR.BOOST.ALL_MPS";
        public const string TOUR_BOOST_HR_MPS = "TOUR.BOOST.HR_MPS";
        public const string TOUR_BOOST_TECH_MPS = "TOUR.BOOST.TECH_MPS";
        public const string TOUR_BOOST_TAP_DISTANCE = "TOUR.BOOST.TAP_DISTANCE";
    }
}
