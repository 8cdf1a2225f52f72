namespace Zelvoran.Goals;

/// <summary>What features report to quests and achievements. The values are the bit numbers of a quest's event mask.</summary>
public enum AchievementEvent
{
    WIN_TRACK = 0,
    TAP = 1,
    GET_NEW_LEVEL = 2,
    GET_NEW_GENERATOR_MPS = 3,
    WIN_BOSS = 4,
    WIN_GOLD = 5,
    OPEN_GIFT = 6,
    COLLECT_ROYAL_FAN = 7,
    JUMP_CRITICAL = 8,
    PRESTIGE = 9,
    UNLOCK_CAR = 10,
    COLLECT_COIN = 11,
    COLLECT_GEM = 12,
    COLLECT_CARD = 13,
    UNLOCK_ARTIFACT = 14,
    LEVEL_UP_GENERATOR = 15,
    UNLOCK_GENERATOR = 16,
    USE_POWERUP = 17,
    USE_ACTIVE_SKILL = 18,
    WIN_FORTUNE_TRUCK = 19,
    SPIN = 20,
    RECEIVE_MONKEY_GIFT = 21,
    GOLD_CHANGED = 22,
    COLLECT_PINATA = 23,
    COLLECT_SPONSOR = 24,
    FINISH_TOURNAMENT_TIME = 25,
}
