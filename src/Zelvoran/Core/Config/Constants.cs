/*
 * Holds the fixed tuning numbers, the growth factors that can change while the game runs, and
 * values worked out at each read. A leading underscore marks a raw amount whose public namesake
 * scales it by the Policy node of Formular, so game code should read the public one. Those reads
 * need a working Formular, and the address properties need the Deployment asset. ConstantBinder
 * looks members up here by name from text, so a renamed member breaks a binding without a compile
 * error.
 */
namespace Zelvoran.Core;

/// <summary>The fixed numbers and names of the game. Durations are in seconds.</summary>
public static partial class Constants
{
    public const double MAX_COIN = 1e265;
    public const string APP_ID = "com.halvrik.zelvoran";
    public const string DEVELOPER_ID = "Halvrik";

    /// <summary>
    /// Eight hours: 8 * 3600.
    /// </summary>
    public const long MaxOfflineTimeSeconds = 28800;
    public const long OFFLINE_X2_MIN_TIME = 120;
    public const long TimeLeaderboardUpdate = 60;
    public const int PrestigeLevel = 275;
    public const int EnvironmentIconAmount = 5;

    public const long CardRefreshDuration = 86400;
    public const int CardMaxPurchaseTimes = 3;
    public const int CardDealItemsCount = 3;
    public const int CardBoosterPackItemsCount = 5;
    public const float PercentBonusGift = -1;
    public const float DailyRewardDuration = 86400;
    /// <summary>
    /// Counted in hours, unlike the durations around it.
    /// </summary>
    public const float DurationHoursInDay = 24;
    public const float FirstDailyRewardDelay = 8640;

    public const float TimeShowPopup = 0.3f;
    public const float TimeShowRatePopup = 15;
    public const int LevelShowRatePopup = 5;
    public const int LevelShowRatePopupFirstTime = 14;
    public const int LevelShowRatePopupSecondTime = 25;
    public const int LevelShowRatePopupThirdTime = 50;
    public const int ArtifactsUnlockedToShowRate = 3;
    public const int CarsUnlockedToShowRate = 2;

    public const int RefreshSkillGemCost = 25;
    public const int LikeFacebookBonus = 50;
    public const int FollowTwitterBonus = 50;
    public const int SpinVideoEach4Hours = 4;
    public const int SpinGemCost = 35;
    public const int PrestigePlusGemCost = 100;
    public const int SignUpEmailBonus = 75;
    public const int SignUpFacebookBonus = 100;
    public const int X2GoldStartLevel = 3;
    public const int FreeGemNotificationAtStage = 17;
    public const int _FreeGemVideoBonus = 5;
    public const int MaxFreeGemVideoPerDay = 5;

    public const int StageShowQuickBuy = 100;
    public const int StageAvailableQuickBuy = 150;
    public const int X3OfflineGemCost = 15;
    public const int DelayNoThanksBtn = 1;
    public const int SkipTimeCarSkill = 1200;
    public const int SkipTimeAutoPilot = 1800;

    public const float _HoldRacingBonusTime = 60;
    public const float _SuperSpeedTime = 300;
    public const float _FortuneTruckTime = 500;
    public const int PinataGemBonus = 10;
    public const float PolicyRestrictedPenalty = 0.75f;

    // Growth factors, overwritten from the remote configuration at every start. They are widened floats on purpose.
    public static double UpgradeGeneratorFactor = 1.079f;
    /// <summary>
    /// As a double, 1.078f differs slightly from 1.078, so dropping the suffix would shift results
    /// that compound this factor.
    /// </summary>
    public static double UpgradeCarFactor = 1.078f;
    public static double Rate1Factor = 1.56f;
    public static double Rate2Factor = 1.16f;
    public static double Rate1_1Factor = 1.59f;
    public static double Rate2_1Factor = 1.172f;
    public static double Rate1_2Factor = 1.59f;
    public static double Rate2_2Factor = 1.173f;

    public static string SHORTEN_STORE_LINK => Deployment.Current.storeLink;
    public static string FacebookPageId => Deployment.Current.socialPage;
    public static string TwitterUsername => Deployment.Current.newsPage;
    public static string PolicyUrl => Deployment.Current.policyUrl;

    /// <summary>
    /// Left unrounded because it is a small ratio: at a factor of 0.75, 0.2 becomes 0.15, which
    /// rounding would turn into 0.
    /// </summary>
    public static float VideoPrestigeBonusRatio => _VideoPrestigeBonusRatio * PolicyFactor;
    /// <summary>
    /// At a factor of 0.75, 5 becomes 3.75 and rounds to 4, so the cast drops no fraction.
    /// </summary>
    public static int FreeGemVideoBonus => (int)UnderPolicy(_FreeGemVideoBonus);
    public static float HoldRacingBonusTime => UnderPolicy(_HoldRacingBonusTime);
    public static float SuperSpeedTime => UnderPolicy(_SuperSpeedTime);
    public static float FortuneTruckTime => UnderPolicy(_FortuneTruckTime);

    /// <summary>
    /// Without a Localizer the comparison is false and the ratio is 0.2.
    /// </summary>
    private static float _VideoPrestigeBonusRatio => Localizer.Instance?.CurrentLanguage == Localizer.Language.Chinese ? 1.2f : 0.2f;
    /// <summary>
    /// Read anew each time, so a changed Policy counts at the next read.
    /// </summary>
    private static float PolicyFactor => Formular.Instance.Policy.Value.AsFloat;

    /// <summary>Logs every text constant that repeats an earlier one.</summary>
    public static void ValidateProperties()
    {
        var seen = new HashSet<string>();
        // Looks at fields only, so the address properties are not compared.
        foreach (var field in typeof(Constants).GetFields(ReflectionUtils.All))
        {
            // Null is enough as the target because a static class has only static fields; numbers
            // fail the string test and are skipped.
            if (field.GetValue(null) is string value && !seen.Add(value))
                Log.Error($"Duplicate value: field {field.Name}, value {value}");
        }
    }

    /// <summary>
    /// A half goes to the even neighbour: 6 * 0.75 = 4.5 gives 4, while 10 * 0.75 = 7.5 gives 8.
    /// </summary>
    private static float UnderPolicy(float amount) => MathF.Round(PolicyFactor * amount, MidpointRounding.ToEven);
}
