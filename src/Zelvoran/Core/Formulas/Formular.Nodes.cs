/*
 * Names the nodes of the game's formula graph and declares how they are wired. The properties
 * fetch a node at first read and keep it in their backing field, so later reads cost no lookup.
 * Declarations lists the nodes with their kind, start value and inputs, tied together by text
 * names. Gold, speed per generator and car, tap distance and critical hits are separate branches
 * that share some bonuses. Game code feeds the graph by setting leaves or adding parameters, and
 * reads the results from nodes such as CoinReward, TotalMps and TapDistance.
 */
using static Zelvoran.Core.NodeDeclaration;

namespace Zelvoran.Core;

public sealed partial class Formular
{
    public AbstractEvaluator ArtifactPlayingGoldBonus => field ??= Node();
    public AbstractEvaluator GeneratorAndCarPassiveSkillRaceGoldBonus => field ??= Node();
    public AbstractEvaluator ArtifactRaceGoldBonus => field ??= Node();
    public AbstractEvaluator X10 => field ??= Node();
    /// <summary>
    /// Declared without inputs, so its factors arrive through AddParameter. It feeds
    /// AllGoldMultiplier and through that the normal, boss and gold enemy rewards.
    /// </summary>
    public AbstractEvaluator PlayingGold => field ??= Node();
    public AbstractEvaluator AllGoldMultiplier => field ??= Node();
    /// <summary>
    /// Bonuses of different kinds multiply: 2 * 1.5 * 1.2 * 1.1 gives 3.96.
    /// </summary>
    public AbstractEvaluator CoinReward => field ??= Node();
    public AbstractEvaluator X10Chance => field ??= Node();
    public AbstractEvaluator CarPassiveSkillBossGoldBonus => field ??= Node();
    public AbstractEvaluator GeneratorBossGoldBonus => field ??= Node();
    public AbstractEvaluator ArtifactBossGoldBonus => field ??= Node();
    /// <summary>
    /// Shares three factors with CoinReward but not ArtifactRaceGoldBonus; three boss bonuses stand
    /// in its place, so a race bonus from artifacts leaves boss gold unchanged.
    /// </summary>
    public AbstractEvaluator CoinRewardBoss => field ??= Node();
    public AbstractEvaluator GeneratorGoldEnemyBonus => field ??= Node();
    public AbstractEvaluator CarPassiveSkillGoldEnemyBonus => field ??= Node();
    public AbstractEvaluator ArtifactGoldEnemyBonus => field ??= Node();
    public AbstractEvaluator CoinRewardGoldEnemy => field ??= Node();
    public AbstractEvaluator OfflineGoldMultiplier => field ??= Node();
    public AbstractEvaluator GoldEnemyChanceSum => field ??= Node();
    /// <summary>
    /// Additive bonuses belong in GoldEnemyChanceSum; a factor added here scales that whole sum.
    /// </summary>
    public AbstractEvaluator GoldEnemyChance => field ??= Node();
    /// <summary>
    /// Enters TotalMps and also TapDistance directly. As CarDistance is built on TotalMps, a factor
    /// of 2 here counts as 4 in that share of a tap.
    /// </summary>
    public AbstractEvaluator AllMpsMultiplier => field ??= Node();
    public AbstractEvaluator GeneratorHrTypeMpsBonus => field ??= Node();
    /// <summary>
    /// The name is passed in because the declarations have no node called like this property;
    /// theirs is CarPassiveHrTypeMpsBonus.
    /// </summary>
    public AbstractEvaluator CarPassiveSkillHrTypeMpsBonus => field ??= Node(Constants.CarPassiveSkillHrTypeMpsBonus);
    public AbstractEvaluator ArtifactHrTypeMpsBonus => field ??= Node();
    /// <summary>
    /// Generator and artifact bonuses add up before the car's multiplies them. Both contain a 1, so
    /// the Minus1 leaf takes one away: 1.2 + 1.3 - 1 = 1.5, and a car bonus of 2 makes 3.
    /// </summary>
    public AbstractEvaluator HrTypeMpsBonus => field ??= Node();
    public AbstractEvaluator GeneratorTechTypeMpsBonus => field ??= Node();
    public AbstractEvaluator CarPassiveSkillTechTypeMpsBonus => field ??= Node(Constants.CarPassiveSkillTechTypeMpsBonus);
    public AbstractEvaluator ArtifactTechTypeMpsBonus => field ??= Node();
    /// <summary>
    /// Built like HrTypeMpsBonus and with the same Minus1 leaf, which also serves
    /// GeneratorAndCarPassiveSkillAllMpsBonus; changing that leaf would shift the three sums
    /// together.
    /// </summary>
    public AbstractEvaluator TechTypeMpsBonus => field ??= Node();
    public AbstractEvaluator FullCardBonus => field ??= Node();
    public AbstractEvaluator ArtifactAllMpsBonus => field ??= Node();
    /// <summary>
    /// Used in two ways: added to CarPassiveSkillAllMpsBonus for generator speed, but multiplied
    /// with it for the main car's distance. Bonuses of 1.2 and 1.5 give 1.7 in the first and 1.8 in
    /// the second.
    /// </summary>
    public AbstractEvaluator GeneratorAllDistanceBonus => field ??= Node();
    public AbstractEvaluator CarPassiveSkillAllMpsBonus => field ??= Node();
    public AbstractEvaluator GeneratorBossMpsBonus => field ??= Node();
    public AbstractEvaluator GeneratorAndCarPassiveSkillAllMpsBonus => field ??= Node();
    public AbstractEvaluator MpsSharedProduct => field ??= Node();
    /// <summary>
    /// Declared with the same inputs as MpsSharedProduct but a node of its own, so a factor added
    /// to one does not reach the other. GeneratorMps takes the other one.
    /// </summary>
    public AbstractEvaluator MpsSharedProductNoBoss => field ??= Node();
    public AbstractEvaluator GeneratorMps => field ??= Node();
    /// <summary>
    /// A leaf, hence typed IParameter: its value is set from outside, whereas an AbstractEvaluator
    /// by default logs an error on a set.
    /// </summary>
    public IParameter InitialCarMps => field ??= Bind<IParameter>();
    public AbstractEvaluator GeneratorContributedMps => field ??= Node();
    /// <summary>
    /// Multiplies AllMpsMultiplier by the sum of GeneratorMps and InitialCarMps: 2 * (90 + 10) =
    /// 200. The car's share bypasses MpsSharedProduct.
    /// </summary>
    public AbstractEvaluator TotalMps => field ??= Node();
    public AbstractEvaluator GeneratorAndCarPassiveSkillTapBonus => field ??= Node();
    public AbstractEvaluator ArtifactTapBonus => field ??= Node();
    /// <summary>
    /// A factor of CarDistance, so while this sum is zero, a tap gains nothing from TotalMps by
    /// that route.
    /// </summary>
    public AbstractEvaluator GeneratorCarPercentTotalMps => field ??= Node();
    public AbstractEvaluator CarSkillRageBonus => field ??= Node();
    public IParameter BaseCarDistance => field ??= Bind<IParameter>();
    public AbstractEvaluator MainCarDistanceMultiplier => field ??= Node();
    public AbstractEvaluator MainCarDistance => field ??= Node();
    /// <summary>
    /// The power of 0.3 damps large bonuses: 1024 becomes 8. The undamped bonus already reaches
    /// CarDistance inside TotalMps, through MpsSharedProduct.
    /// </summary>
    public AbstractEvaluator ArtifactAllMpsBonusPowed => field ??= Node();
    public AbstractEvaluator CarDistance => field ??= Node();
    /// <summary>
    /// Adds the main car's distance, the share of total speed and InitialCarMps: 50 + 30 + 10 = 90.
    /// </summary>
    public AbstractEvaluator UnRagedTapDistance => field ??= Node();
    /// <summary>
    /// Scales the sum in UnRagedTapDistance: with multipliers of 1 and 2 and a rage bonus of 1.5,
    /// 90 becomes 270. Critical hits are not part of it.
    /// </summary>
    public AbstractEvaluator TapDistance => field ??= Node();
    public AbstractEvaluator TapDistanceMultiplier => field ??= Node();
    public AbstractEvaluator CriticalChance => field ??= Node();
    public AbstractEvaluator GeneratorCriticalDistance => field ??= Node();
    public AbstractEvaluator ArtifactCriticalDistance => field ??= Node();
    public AbstractEvaluator CarPassiveSkillCriticalDistance => field ??= Node();
    /// <summary>
    /// The base value sits in GeneratorCriticalDistance alone, so it enters the product once.
    /// </summary>
    public AbstractEvaluator CriticalMultiplier => field ??= Node();
    public IParameter ArtifactRageCooldownReduction => field ??= Bind<IParameter>();
    public IParameter ArtifactRageDurationBonus => field ??= Bind<IParameter>();
    public AbstractEvaluator CarSkillCriticalChanceBonus => field ??= Node();
    public IParameter ArtifactNitrousCooldownReduction => field ??= Bind<IParameter>();
    public IParameter ArtifactNitrousDurationBonus => field ??= Bind<IParameter>();
    public AbstractEvaluator CarSkillGoldRainBonus => field ??= Node();
    public IParameter ArtifactGoldRainCooldownReduction => field ??= Bind<IParameter>();
    public IParameter ArtifactGoldRainDurationBonus => field ??= Bind<IParameter>();
    public IParameter ArtifactGhostRiderCooldownReduction => field ??= Bind<IParameter>();
    public IParameter ArtifactGhostRiderDurationBonus => field ??= Bind<IParameter>();
    public IParameter ArtifactBossTrackDistanceReduction => field ??= Bind<IParameter>();
    public IParameter ArtifactCardBonus => field ??= Bind<IParameter>();
    public IParameter ArtifactPrestigeBonus => field ??= Bind<IParameter>();
    public AbstractEvaluator ArtifactAllDistanceMultiplier => field ??= Node();
    /// <summary>
    /// Bound to the concrete type, so its declaration must remain a Sum.
    /// </summary>
    public SumEvaluator ArtifactLapReductionBonus => field ??= Bind<SumEvaluator>();
    public IParameter ArtifactBossSpeedReduction => field ??= Bind<IParameter>();
    /// <summary>
    /// Declared with a range of 0 to 0.5, so costs can fall by half at most: a wanted 0.7 is held
    /// at 0.5.
    /// </summary>
    public IParameter ArtifactCostReductionBonus => field ??= Bind<IParameter>();
    /// <summary>
    /// Starts at 1, which leaves the amounts in Constants unreduced until another value is set.
    /// </summary>
    public IParameter Policy => field ??= Bind<IParameter>();

    /// <summary>
    /// Inputs are plain text, so the compiler does not catch a misspelt name. Some are used before
    /// they are declared, as GeneratorContributedMps is in GeneratorMps, so nodes can be linked
    /// only once the whole list is known. A new property needs an entry of the same name here, or
    /// an explicit name as in CarPassiveSkillHrTypeMpsBonus.
    /// </summary>
    private static NodeDeclaration[] Declarations() =>
    [
        OnePlus("ArtifactPlayingGoldBonus"),
        OnePlus("GeneratorAndCarPassiveSkillRaceGoldBonus"),
        OnePlus("ArtifactRaceGoldBonus"),
        OnePlus("X10"),
        Product("PlayingGold"),
        Product("AllGoldMultiplier", "PlayingGold"),
        Product("CoinReward",
            "AllGoldMultiplier", "ArtifactPlayingGoldBonus", "GeneratorAndCarPassiveSkillRaceGoldBonus", "ArtifactRaceGoldBonus"),
        OnePlus("X10Chance", BaseX10GoldChance),
        OnePlus("CarPassiveSkillBossGoldBonus"),
        OnePlus("GeneratorBossGoldBonus"),
        OnePlus("ArtifactBossGoldBonus"),
        Product("CoinRewardBoss",
            "AllGoldMultiplier", "ArtifactPlayingGoldBonus", "GeneratorAndCarPassiveSkillRaceGoldBonus",
            "CarPassiveSkillBossGoldBonus", "GeneratorBossGoldBonus", "ArtifactBossGoldBonus"),
        OnePlus("GeneratorGoldEnemyBonus"),
        OnePlus("CarPassiveSkillGoldEnemyBonus"),
        OnePlus("ArtifactGoldEnemyBonus"),
        Product("CoinRewardGoldEnemy",
            "AllGoldMultiplier", "ArtifactPlayingGoldBonus", "GeneratorAndCarPassiveSkillRaceGoldBonus", "GeneratorGoldEnemyBonus",
            "CarPassiveSkillGoldEnemyBonus", "ArtifactGoldEnemyBonus"),
        Product("OfflineGoldMultiplier"),
        OnePlus("GoldEnemyChanceSum", BaseGoldEnemyChanceValue),
        Product("GoldEnemyChance", "GoldEnemyChanceSum"),
        Product("AllMpsMultiplier"),
        OnePlus("GeneratorHrTypeMpsBonus"),
        OnePlus("CarPassiveHrTypeMpsBonus"),
        OnePlus("ArtifactHrTypeMpsBonus"),
        Leaf("Minus1", -1),
        Sum("GeneratorAndArtifactHrTypeMpsBonus", "GeneratorHrTypeMpsBonus", "ArtifactHrTypeMpsBonus", "Minus1"),
        Product("HrTypeMpsBonus", "GeneratorAndArtifactHrTypeMpsBonus", "CarPassiveHrTypeMpsBonus"),
        OnePlus("GeneratorTechTypeMpsBonus"),
        OnePlus("CarPassiveTechTypeMpsBonus"),
        OnePlus("ArtifactTechTypeMpsBonus"),
        Sum("GeneratorAndArtifactTechTypeMpsBonus", "GeneratorTechTypeMpsBonus", "ArtifactTechTypeMpsBonus", "Minus1"),
        Product("TechTypeMpsBonus", "GeneratorAndArtifactTechTypeMpsBonus", "CarPassiveTechTypeMpsBonus"),
        Product("FullCardBonus"),
        OnePlus("ArtifactAllMpsBonus"),
        OnePlus("GeneratorAllDistanceBonus"),
        OnePlus("CarPassiveSkillAllMpsBonus"),
        OnePlus("GeneratorBossMpsBonus"),
        Sum("GeneratorAndCarPassiveSkillAllMpsBonus", "GeneratorAllDistanceBonus", "CarPassiveSkillAllMpsBonus", "Minus1"),
        Product("MpsSharedProduct", "ArtifactAllMpsBonus", "GeneratorAndCarPassiveSkillAllMpsBonus", "FullCardBonus"),
        Product("MpsSharedProductNoBoss", "ArtifactAllMpsBonus", "GeneratorAndCarPassiveSkillAllMpsBonus", "FullCardBonus"),
        Product("GeneratorMps", "GeneratorContributedMps", "MpsSharedProduct"),
        Leaf("InitialCarMps"),
        Sum("GeneratorContributedMps"),
        Sum("TotalMpsNoSuperSpeed", "GeneratorMps", "InitialCarMps"),
        Product("TotalMps", "AllMpsMultiplier", "TotalMpsNoSuperSpeed"),
        OnePlus("GeneratorAndCarPassiveSkillTapBonus"),
        OnePlus("ArtifactTapBonus"),
        Sum("GeneratorCarPercentTotalMps"),
        OnePlus("CarSkillRageBonus"),
        Leaf("BaseCarDistance"),
        Product("MainCarDistanceMultiplier",
            "GeneratorAllDistanceBonus", "GeneratorAndCarPassiveSkillTapBonus", "CarPassiveSkillAllMpsBonus", "ArtifactTapBonus",
            "ArtifactAllMpsBonus"),
        Product("MainCarDistance", "BaseCarDistance", "MainCarDistanceMultiplier"),
        Power("ArtifactAllMpsBonusPowed", 0.3, "ArtifactAllMpsBonus"),
        Product("CarDistance",
            "TotalMps", "GeneratorCarPercentTotalMps", "ArtifactAllMpsBonusPowed", "ArtifactTapBonus",
            "GeneratorAndCarPassiveSkillTapBonus"),
        Sum("UnRagedTapDistance", "MainCarDistance", "CarDistance", "InitialCarMps"),
        Product("TapDistance", "TapDistanceMultiplier", "AllMpsMultiplier", "UnRagedTapDistance", "CarSkillRageBonus"),
        Product("TapDistanceMultiplier"),
        OnePlus("CriticalChance", BaseCriticalChanceValue),
        OnePlus("GeneratorCriticalDistance", BaseCriticalMultiplierValue),
        OnePlus("ArtifactCriticalDistance"),
        OnePlus("CarPassiveSkillCriticalDistance"),
        Product("CriticalMultiplier", "GeneratorCriticalDistance", "ArtifactCriticalDistance", "CarPassiveSkillCriticalDistance"),
        Leaf("ArtifactRageCooldownReduction"),
        Leaf("ArtifactRageDurationBonus"),
        OnePlus("CarSkillCriticalChanceBonus"),
        Leaf("ArtifactNitrousCooldownReduction"),
        Leaf("ArtifactNitrousDurationBonus"),
        OnePlus("CarSkillGoldRainBonus"),
        Leaf("ArtifactGoldRainCooldownReduction"),
        Leaf("ArtifactGoldRainDurationBonus"),
        Leaf("ArtifactGhostRiderCooldownReduction"),
        Leaf("ArtifactGhostRiderDurationBonus"),
        Leaf("ArtifactBossTrackDistanceReduction"),
        Leaf("ArtifactCardBonus"),
        Leaf("ArtifactPrestigeBonus"),
        OnePlus("ArtifactAllDistanceMultiplier"),
        Sum("ArtifactLapReductionBonus"),
        Leaf("ArtifactBossSpeedReduction"),
        Bounded("ArtifactCostReductionBonus", 0, 0.5f),
        Leaf("Policy", 1),
    ];
}
