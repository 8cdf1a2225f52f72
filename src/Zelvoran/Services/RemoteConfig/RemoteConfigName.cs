/*
 * The keys shared by the defaults table, the typed properties and the fetched values. Each
 * constant's text is its own identifier, so renaming one also changes the key that a remote source
 * must supply.
 */
namespace Zelvoran.Services;

public static class RemoteConfigName
{
    /// <summary>
    /// Matching is case-sensitive: "welcomeBack" in the file would be ignored and the default would
    /// stay.
    /// </summary>
    public const string WelcomeBack = nameof(WelcomeBack);
    public const string DailyReward = nameof(DailyReward);
    public const string Quest = nameof(Quest);
    public const string Trophies = nameof(Trophies);
    public const string Settings = nameof(Settings);
    public const string TabUI = nameof(TabUI);
    public const string CarInfo = nameof(CarInfo);
    public const string CarSkill = nameof(CarSkill);
    public const string GeneratorInfo = nameof(GeneratorInfo);
    public const string X2Gold = nameof(X2Gold);
    public const string CardShop = nameof(CardShop);
    public const string CardInfo = nameof(CardInfo);
    public const string Spin = nameof(Spin);
    /// <summary>
    /// Read as a whole number, unlike the switches above.
    /// </summary>
    public const string XLevel = nameof(XLevel);
    public const string MoreMagicTool = nameof(MoreMagicTool);
    public const string MagicToolInfo = nameof(MagicToolInfo);
    /// <summary>
    /// Read as a double, so the file may hold 60 or 37.5.
    /// </summary>
    public const string IntervalInterstitial = nameof(IntervalInterstitial);
    public const string InterstitialFromLevel = nameof(InterstitialFromLevel);
    public const string NewMonkey = nameof(NewMonkey);
    public const string UseX2GoldReduceDuration = nameof(UseX2GoldReduceDuration);
    public const string UseVideoX2BonusQuest = nameof(UseVideoX2BonusQuest);
    public const string NewPinata = nameof(NewPinata);
    /// <summary>
    /// From here on the keys name factors, whose fetched values must be above 0 to count.
    /// </summary>
    public const string UpgradeGeneratorFactor = nameof(UpgradeGeneratorFactor);
    public const string UpgradeCarFactor = nameof(UpgradeCarFactor);
    public const string Rate1Factor = nameof(Rate1Factor);
    public const string Rate2Factor = nameof(Rate2Factor);
    /// <summary>
    /// The underscore is part of the key, so the file must spell it "Rate1_1Factor".
    /// </summary>
    public const string Rate1_1Factor = nameof(Rate1_1Factor);
    public const string Rate2_1Factor = nameof(Rate2_1Factor);
    public const string Rate1_2Factor = nameof(Rate1_2Factor);
    public const string Rate2_2Factor = nameof(Rate2_2Factor);
}
