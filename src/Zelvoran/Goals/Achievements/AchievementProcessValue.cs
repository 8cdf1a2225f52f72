/*
 * Tells AchievementSystem whether to keep an achievement listening; only PROGRESSING does.
 */
namespace Zelvoran.Goals;

public enum AchievementProcessValue { PROGRESSING, PASSED, FAILED }
