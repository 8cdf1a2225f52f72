namespace Zelvoran.Core;

/// <summary>The keys of the event bus. An event carries no data unless its line says so.</summary>
public static class EventName
{
    public const string COIN_CHANGED = "COIN_CHANGED"; // none; after a prestige the new gold amount (Number)
    public const string UPGRADE_LEVELS_CHANGED = "UPGRADE_LEVELS_CHANGED";
    public const string UPGRADE_LEVELS_CHANGED_GENERATOR = "UPGRADE_LEVELS_CHANGED_GENERATOR";
    public const string CHANGE_CAR = "CHANGE_CAR";
    public const string GENERATOR_UNLOCKED = "GENERATOR_UNLOCKED"; // the generator
    public const string NUMBER_UNIT_CHANGED = "NUMBER_UNIT_CHANGED";
    public const string CHECK_NEW_CAR = "CHECK_NEW_CAR";
    public const string CHANGE_NEW_CAR_ICON = "CHANGE_NEW_CAR_ICON"; // bool: a new car can be unlocked
    public const string UPGRADE_CAR = "UPGRADE_CAR"; // int: the car's new upgrade level
    public const string CARD_UPGRADED = "CARD_UPGRADED"; // the card
    public const string GEM_CHANGED = "GEM_CHANGED";
    public const string REPUTATION_CHANGED = "REPUTATION_CHANGED";
    public const string ARTIFACT_RESET = "ARTIFACT_RESET";
    public const string ARTIFACT_UNLOCK = "ARTIFACT_UNLOCK"; // the artifact
    public const string CARD_SHOP_REFRESHED = "CARD_SHOP_REFRESHED";
    public const string UPGRADE_PRICE_CHANGED = "UPGRADE_PRICE_CHANGED";
    public const string FULL_CARD_LEVEL_CHANGED = "FULL_CARD_LEVEL_CHANGED"; // the card
    public const string FULL_SILVER_SUPER_LEVEL_CHANGED = "FULL_SILVER_SUPER_LEVEL_CHANGED"; // the super power
    public const string FULL_GOLDEN_SUPER_LEVEL_CHANGED = "FULL_GOLDEN_SUPER_LEVEL_CHANGED"; // the super power
    public const string START_NEWLAP = "START_NEWLEVEL"; // int: the race level's index
    public const string HAVE_NEW_CARD = "HAVE_NEW_CARD";
    public const string CHANGE_RACE_LEVEL = "CHANGE_RACE_LEVEL"; // int: the race level
    public const string COLLECTED_GIFT_4_HOUR = "COLLECTED_GIFT_4_HOUR"; // bool true
    public const string TOURNAMENT_UPDATED = "TOURNAMENT_UPDATED";
    public const string TOURNAMENT_LEADERBOARD_UPDATED = "TOURNAMENT_LEADERBOARD_UPDATED";
    public const string USER_INFO_UPDATED = "USER_INFO_UPDATED";
    public const string CAN_PURCHASE_PACK = "CAN_PURCHASE_PACK"; // the pack's price (SecuredLong)
    public const string NOT_PURCHASE_PACK = "NOT_PURCHASE_PACK";
    public const string STARTER_PACK_TIME_SHOW = "STARTER_PACK_TIME_SHOW"; // string: the time left as clock text
    public const string STARTER_PACK_ACTIVE = "STARTER_PACK_ACTIVE"; // bool: shown or hidden
    public const string FREE_GEM_DEACTIVE = "FREE_GEM_DEACTIVE";
    public const string TROPHY_BADGE_COUNT_CHANGED = "TROPHY_BADGE_COUNT_CHANGED";
    public const string PREPARE_PRESTIGE = "PREPARE_PRESTIGE";
    public const string PREPARE_CLOUD_RESTORE = "PREPARE_CLOUD_RESTORE";
    public const string CAN_BUY_CHEST = "RESET_CHEST";
    public const string ACTIVE_PINATA_BOOSTER = "ACTIVE_PINATA_BOOSTER"; // the booster
    public const string FOLLOW_TWITTER = "FOLLOW_TWITTER";
    public const string LIKE_FACEBOOK = "LIKE_FACEBOOK";
    public const string USER_LOGIN_SUCCESS = "USER_LOGIN_SUCCESS";
    public const string ADS_INITIALIZED = "INITIALIZED";
    public const string GDPR_CHANGED = "GDPR_CHANGED";
    public const string INCENTIVIZED_CHANGED = "INCENTIVIZED_CHANGED";
    public const string ADS_AUDIO_START = "ADS_AUDIO_START";
    public const string ADS_AUDIO_FINISHED = "ADS_AUDIO_FINISH";
    public const string FREE_GEM_COMPLETE = "FREE_GEM_COMPLETE";
    public const string PURCHASE_START = "PURCHASE_START"; // string: the product id
    public const string PURCHASE_SUCCESS = "PURCHASE_SUCCESS"; // string: the product id
    public const string PURCHASE_FINISH = "PURCHASE_FINISH"; // string: the product id
    public const string NETWORK_CONNECTED = "NETWORK_CONNECTED";
    public const string VIDEO_SPIN_CHANGED = "VIDEO_SPIN_CHANGED";
}
