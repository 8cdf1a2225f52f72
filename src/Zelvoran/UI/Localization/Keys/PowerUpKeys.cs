/*
 * Names the text keys for power-ups, gems, the shop and sponsors as constants, and _Keys.PowerUp
 * collects them in one array. Two spellings of keys are in use: up to SHOP_FB_LOGIN the first
 * underscore of a name is a dot in the key, and from SHOP_TREASURES_RESET on the key equals the
 * name. Pass the constant to a lookup, since the key cannot be worked out from the name alone.
 */
namespace Zelvoran.UI;

public static partial class _Keys
{
    public static class PowerUpKeys
    {
        /// <summary>
        /// PWUPTAB and PWUP are separate groups: a search for the prefix PWUP finds both, while
        /// PWUP. with its dot finds only the second.
        /// </summary>
        public const string PWUPTAB_MORE_GEM = "PWUPTAB.MORE_GEM";
        public const string PWUPTAB_BUY = "PWUPTAB.BUY";
        public const string PWUPTAB_LEFT = "PWUPTAB.LEFT";
        public const string PWUPTAB_USE = "PWUPTAB.USE";
        public const string PWUPTAB_BUY_USE = "PWUPTAB.BUY_USE";
        public const string PWUPTAB_BUY_CONFIRM = "PWUPTAB.BUY_CONFIRM";
        /// <summary>
        /// Each of the five keys from here to PWUP.TELEPORT has a partner that adds _BEN, such as
        /// PWUP.COOLER and PWUP.COOLER_BEN.
        /// </summary>
        public const string PWUP_GOLD_STORM = "PWUP.GOLD_STORM";
        public const string PWUP_HOLD_RACE = "PWUP.HOLD_RACE";
        public const string PWUP_COOLER = "PWUP.COOLER";
        public const string PWUP_SUP_SPEED = "PWUP.SUP_SPEED";
        public const string PWUP_TELEPORT = "PWUP.TELEPORT";
        public const string PWUP_GOLD_STORM_BEN = "PWUP.GOLD_STORM_BEN";
        public const string PWUP_HOLD_RACE_BEN = "PWUP.HOLD_RACE_BEN";
        public const string PWUP_COOLER_BEN = "PWUP.COOLER_BEN";
        public const string PWUP_SUP_SPEED_BEN = "PWUP.SUP_SPEED_BEN";
        public const string PWUP_SUP_SPEED_BEN_WITH_SECONDS = "PWUP.SUP_SPEED_BEN_WITH_SECONDS";
        public const string PWUP_TELEPORT_BEN = "PWUP.TELEPORT_BEN";
        /// <summary>
        /// X2GOLD has no inner underscore, while the two description keys below are spelled
        /// X2_GOLD; adding _DESCRIPTION to this key gives one that is not in the list.
        /// </summary>
        public const string PWUP_X2GOLD = "PWUP.X2GOLD";
        public const string PWUP_X2GOLD_BEN = "PWUP.X2GOLD_BEN";
        public const string PWUP_X2_GOLD_DESCRIPTION = "PWUP.X2_GOLD_DESCRIPTION";
        public const string PWUP_X2_GOLD_DESCRIPTION_NEXT = "PWUP.X2_GOLD_DESCRIPTION_NEXT";
        public const string PWUP_POWER_UP = "PWUP.POWER_UP";
        public const string PWUP_DOUBLE_ALL_MPS = "PWUP.DOUBLE_ALL_MPS";
        public const string PWUP_DOUBLE_ALL_MPS_BEN = "PWUP.DOUBLE_ALL_MPS_BEN";
        public const string PWUP_X2_FORTUNE_TRUCK = "PWUP.X2_FORTUNE_TRUCK";
        public const string PWUP_X2_FORTUNE_TRUCK_BEN = "PWUP.X2_FORTUNE_TRUCK_BEN";
        /// <summary>
        /// The group prefix is repeated in seven keys: GEM_GEM is GEM.GEM and GEM_GEM_BAG is
        /// GEM.GEM_BAG. SHOP.GEM further down is another key.
        /// </summary>
        public const string GEM_GEM = "GEM.GEM";
        public const string GEM_GEM_PILE = "GEM.GEM_PILE";
        public const string GEM_GEM_BAG = "GEM.GEM_BAG";
        public const string GEM_GEM_SACK = "GEM.GEM_SACK";
        public const string GEM_GEM_BOX = "GEM.GEM_BOX";
        public const string GEM_GEM_CHEST = "GEM.GEM_CHEST";
        public const string GEM_GEM_TRUCK = "GEM.GEM_TRUCK";
        public const string GEM_NO_ENOUGH = "GEM.NO_ENOUGH";
        public const string GEM_JUST_ENOUGH = "GEM.JUST_ENOUGH";
        public const string GEM_BEST_VALUE = "GEM.BEST_VALUE";
        public const string GEM_STARTER_PACK = "GEM.STARTER_PACK";
        /// <summary>
        /// Section numbers start at 1, so a key built from a zero-based index has to add 1.
        /// </summary>
        public const string SHOP_SECTION_1 = "SHOP.SECTION_1";
        public const string SHOP_SECTION_2 = "SHOP.SECTION_2";
        public const string SHOP_SECTION_3 = "SHOP.SECTION_3";
        public const string SHOP_SECTION_4 = "SHOP.SECTION_4";
        public const string SHOP_FREE_GEM = "SHOP.FREE_GEM";
        public const string SHOP_COMEBACK_TOMORROW = "SHOP.COMEBACK_TOMORROW";
        public const string SHOP_STARTER = "SHOP.STARTER";
        public const string SHOP_CARD = "SHOP.CARD";
        public const string SHOP_PACK = "SHOP.PACK";
        public const string SHOP_WORTH = "SHOP.WORTH";
        public const string SHOP_LIMITED = "SHOP.LIMITED";
        public const string SHOP_OFFER = "SHOP.OFFER";
        public const string SHOP_GOLDRAIN = "SHOP.GOLDRAIN";
        public const string SHOP_HOLD = "SHOP.HOLD";
        public const string SHOP_GEM = "SHOP.GEM";
        public const string SHOP_GOLD = "SHOP.GOLD";
        public const string SHOP_TREASURES_MISSING_CARD_LABEL = "SHOP.TREASURES_MISSING_CARD_LABEL";
        public const string SHOP_FB_LOGIN = "SHOP.FB_LOGIN";
        /// <summary>
        /// The key has no dot from here on. Writing SHOP.TREASURES_RESET by analogy with the lines
        /// above would name a key that is not defined here.
        /// </summary>
        public const string SHOP_TREASURES_RESET = "SHOP_TREASURES_RESET";
        public const string SHOP_TREASURES_NOT_INTERNET = "SHOP_TREASURES_NOT_INTERNET";
        public const string SHOP_TREASURES_RANDOM_CARD = "SHOP_TREASURES_RANDOM_CARD";
        public const string SHOP_TREASURES_SPIN = "SHOP_TREASURES_SPIN";
        public const string SHOP_TREASURES_POWERUPS = "SHOP_TREASURES_POWERUPS";
        public const string SHOP_TREASURES_SPONSORS = "SHOP_TREASURES_SPONSORS";
        /// <summary>
        /// Differs from SHOP.COMEBACK_TOMORROW above in its underscores and its missing dot, so the
        /// two are separate entries and a change to one leaves the other as it is.
        /// </summary>
        public const string SHOP_COME_BACK_TO_MORROW = "SHOP_COME_BACK_TO_MORROW";
        public const string SHOP_TREASURES_SILVER_SPONSORS = "SHOP_TREASURES_SILVER_SPONSORS";
        public const string SHOP_TREASURES_GOLDEN_SPONSORS = "SHOP_TREASURES_GOLDEN_SPONSORS";
        public const string SHOP_SOLD_OUT = "SHOP_SOLD_OUT";
        public const string SHOP_BRONZE_CHEST_NAME = "SHOP_BRONZE_CHEST_NAME";
        public const string SHOP_SILVER_CHEST_NAME = "SHOP_SILVER_CHEST_NAME";
        public const string SHOP_GOLD_CHEST_NAME = "SHOP_GOLD_CHEST_NAME";
        public const string SPONSORS_MAX_LEVEL = "SPONSORS_MAX_LEVEL";
        /// <summary>
        /// This key is also the beginning of its _DESCRIBE partner, so it has to be matched whole.
        /// </summary>
        public const string SPONSORS_MAX_BONUS_GEM = "SPONSORS_MAX_BONUS_GEM";
        public const string SPONSORS_MAX_BONUS_GEM_DESCRIBE = "SPONSORS_MAX_BONUS_GEM_DESCRIBE";
    }
}
