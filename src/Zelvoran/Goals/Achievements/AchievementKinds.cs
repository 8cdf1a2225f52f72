/*
 * Maps the "kind" string of a table entry to a concrete Achievement class through
 * System.Text.Json, and gives each class its event and its counting rule. A concrete class only
 * passes one event to one of three bases, whose Fold works out the new progress from current and
 * the reported amount. A new kind needs both a class and a JsonDerivedType line, or its entries
 * cannot be read. The strings must match the table, while the class names are free to differ, as
 * CollectCardAchievements does from "CollectCard".
 */
using System.Text.Json.Serialization;

namespace Zelvoran.Goals;

// The kinds by their names in the table.
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(WinTrackAchievement), "WinTrack")]
[JsonDerivedType(typeof(TapAchievement), "Tap")]
[JsonDerivedType(typeof(GetNewLevelAchievement), "GetNewLevel")]
[JsonDerivedType(typeof(GetNewMPSAchievement), "GetNewMPS")]
[JsonDerivedType(typeof(WinBossAchievement), "WinBoss")]
[JsonDerivedType(typeof(WinGoldEnemyAchievement), "WinGoldEnemy")]
[JsonDerivedType(typeof(OpenGiftBoxAchievement), "OpenGiftBox")]
[JsonDerivedType(typeof(CollectRoyalFanAchievement), "CollectRoyalFan")]
[JsonDerivedType(typeof(JumpCriticalAchievement), "JumpCritical")]
[JsonDerivedType(typeof(PrestigeAchievement), "Prestige")]
[JsonDerivedType(typeof(UnlockCarAchievement), "UnlockCar")]
[JsonDerivedType(typeof(CollectCoinAchievement), "CollectCoin")]
[JsonDerivedType(typeof(CollectGemAchievement), "CollectGem")]
[JsonDerivedType(typeof(CollectCardAchievements), "CollectCard")]
[JsonDerivedType(typeof(UnlockArtifactAchievement), "UnlockArtifact")]
[JsonDerivedType(typeof(LevelUpGeneratorsAchievement), "LevelUpGenerators")]
[JsonDerivedType(typeof(UnlockGeneratorAchievement), "UnlockGenerator")]
[JsonDerivedType(typeof(UsePowerUpAchievement), "UsePowerUp")]
[JsonDerivedType(typeof(RotateSpinAchievement), "RotateSpin")]
[JsonDerivedType(typeof(CollectPinataAchievement), "CollectPinata")]
[JsonDerivedType(typeof(CollectSponsorAchievement), "CollectSponsor")]
[JsonDerivedType(typeof(FinishTournamentAchievement), "FinishTournament")]
public abstract partial class Achievement;

/// <summary>Counts how often its event happened.</summary>
public abstract class CountAchievement(AchievementEvent eventType) : Achievement(eventType)
{
    /// <summary>
    /// The reported amount is ignored: at 3, an event with amount 5 gives 4.
    /// </summary>
    protected override Number Fold(Number data) => current + 1;
}

/// <summary>Adds up the amounts of its event.</summary>
public abstract class SumAchievement(AchievementEvent eventType) : Achievement(eventType)
{
    /// <summary>
    /// At 10, an event with amount 5 gives 15, so callers must report the increase and not a
    /// running total.
    /// </summary>
    protected override Number Fold(Number data) => current + data;
}

/// <summary>Keeps the largest amount seen.</summary>
public abstract class RecordAchievement(AchievementEvent eventType) : Achievement(eventType)
{
    /// <summary>
    /// At 12, a report of 9 leaves 12 and one of 15 gives 15, so repeating a report changes
    /// nothing.
    /// </summary>
    protected override Number Fold(Number data) => Number.Max(current, data);
}

public sealed class WinTrackAchievement() : CountAchievement(AchievementEvent.WIN_TRACK);

/// <summary>
/// Summed rather than counted, so one event may carry several taps.
/// </summary>
public sealed class TapAchievement() : SumAchievement(AchievementEvent.TAP);

/// <summary>
/// Expects the level itself as the amount, not the number of levels gained.
/// </summary>
public sealed class GetNewLevelAchievement() : RecordAchievement(AchievementEvent.GET_NEW_LEVEL);

public sealed class GetNewMPSAchievement() : RecordAchievement(AchievementEvent.GET_NEW_GENERATOR_MPS);

public sealed class WinBossAchievement() : CountAchievement(AchievementEvent.WIN_BOSS);

public sealed class WinGoldEnemyAchievement() : CountAchievement(AchievementEvent.WIN_GOLD);

public sealed class OpenGiftBoxAchievement() : CountAchievement(AchievementEvent.OPEN_GIFT);

public sealed class CollectRoyalFanAchievement() : SumAchievement(AchievementEvent.COLLECT_ROYAL_FAN);

public sealed class JumpCriticalAchievement() : CountAchievement(AchievementEvent.JUMP_CRITICAL);

public sealed class PrestigeAchievement() : CountAchievement(AchievementEvent.PRESTIGE);

public sealed class UnlockCarAchievement() : CountAchievement(AchievementEvent.UNLOCK_CAR);

public sealed class CollectCoinAchievement() : SumAchievement(AchievementEvent.COLLECT_COIN);

public sealed class CollectGemAchievement() : SumAchievement(AchievementEvent.COLLECT_GEM);

public sealed class CollectCardAchievements() : SumAchievement(AchievementEvent.COLLECT_CARD);

/// <summary>
/// As a record, this needs the total so far as the amount; reporting 1 for each unlock would hold
/// it at 1.
/// </summary>
public sealed class UnlockArtifactAchievement() : RecordAchievement(AchievementEvent.UNLOCK_ARTIFACT);

public sealed class LevelUpGeneratorsAchievement() : RecordAchievement(AchievementEvent.LEVEL_UP_GENERATOR)
{
    /// <summary>
    /// The event serves only as a signal: its amount is dropped and the total is read from
    /// GeneratorManager at that moment. The base still keeps the maximum, so a total that falls
    /// later does not lower the progress.
    /// </summary>
    protected override Number Fold(Number data) => base.Fold((long)GeneratorManager.Instance.TotalLevels);
}

/// <summary>
/// Needs a running total as the amount, for the same reason as UnlockArtifactAchievement.
/// </summary>
public sealed class UnlockGeneratorAchievement() : RecordAchievement(AchievementEvent.UNLOCK_GENERATOR);

public sealed class UsePowerUpAchievement() : CountAchievement(AchievementEvent.USE_POWERUP);

/// <summary>
/// One event with amount 10 counts as ten, unlike the kinds built on CountAchievement.
/// </summary>
public sealed class RotateSpinAchievement() : SumAchievement(AchievementEvent.SPIN);

public sealed class CollectPinataAchievement() : SumAchievement(AchievementEvent.COLLECT_PINATA);

public sealed class CollectSponsorAchievement() : SumAchievement(AchievementEvent.COLLECT_SPONSOR);

public sealed class FinishTournamentAchievement() : SumAchievement(AchievementEvent.FINISH_TOURNAMENT_TIME);
