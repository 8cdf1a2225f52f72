/*
 * Holds the built-in values and gives each key a typed property. A property looks its text up on
 * each read, first among the fetched values and then in Defaults, so a completed fetch takes
 * effect at the next read without any refresh. What happens to unreadable text depends on the
 * getter: switches become false and plain numbers 0, while factors return to their default.
 */
namespace Zelvoran.Services;

public sealed partial class RemoteConfigHandler
{
    /// <summary>
    /// The type of each value matters. GetFactor unboxes with a cast to float, so a factor written
    /// without the f suffix would be a double and throw when the fallback is needed. The other
    /// values pass through text, so a plain int serves for both long and double properties.
    /// </summary>
    private static readonly Dictionary<string, object> Defaults = new()
    {
        [RemoteConfigName.WelcomeBack] = true,
        [RemoteConfigName.DailyReward] = true,
        [RemoteConfigName.Quest] = true,
        [RemoteConfigName.Trophies] = true,
        [RemoteConfigName.Settings] = true,
        [RemoteConfigName.TabUI] = true,
        [RemoteConfigName.CarInfo] = true,
        [RemoteConfigName.CarSkill] = true,
        [RemoteConfigName.GeneratorInfo] = true,
        [RemoteConfigName.X2Gold] = true,
        [RemoteConfigName.CardShop] = true,
        [RemoteConfigName.CardInfo] = true,
        [RemoteConfigName.Spin] = true,
        [RemoteConfigName.XLevel] = 2,
        [RemoteConfigName.MoreMagicTool] = true,
        [RemoteConfigName.MagicToolInfo] = true,
        [RemoteConfigName.IntervalInterstitial] = 60,
        [RemoteConfigName.InterstitialFromLevel] = 2,
        [RemoteConfigName.NewMonkey] = false,
        [RemoteConfigName.UseX2GoldReduceDuration] = false,
        [RemoteConfigName.UseVideoX2BonusQuest] = false,
        [RemoteConfigName.NewPinata] = false,
        [RemoteConfigName.UpgradeGeneratorFactor] = 1.079f,
        [RemoteConfigName.UpgradeCarFactor] = 1.078f,
        [RemoteConfigName.Rate1Factor] = 1.56f,
        [RemoteConfigName.Rate2Factor] = 1.16f,
        [RemoteConfigName.Rate1_1Factor] = 1.59f,
        [RemoteConfigName.Rate2_1Factor] = 1.172f,
        [RemoteConfigName.Rate1_2Factor] = 1.59f,
        [RemoteConfigName.Rate2_2Factor] = 1.173f,
    };

    // The switches named after a popup say whether an interstitial may follow its closing.
    public bool WelcomeBack => GetBooleanValue(RemoteConfigName.WelcomeBack);
    /// <summary>
    /// A fetched "false" turns this off, but so does text that is no boolean, such as "1" or "yes";
    /// the default of true is used only when the key is absent.
    /// </summary>
    public bool DailyReward => GetBooleanValue(RemoteConfigName.DailyReward);
    public bool Quest => GetBooleanValue(RemoteConfigName.Quest);
    public bool Trophies => GetBooleanValue(RemoteConfigName.Trophies);
    public bool Settings => GetBooleanValue(RemoteConfigName.Settings);
    public bool TabUI => GetBooleanValue(RemoteConfigName.TabUI);
    public bool CarInfo => GetBooleanValue(RemoteConfigName.CarInfo);
    public bool CarSkill => GetBooleanValue(RemoteConfigName.CarSkill);
    public bool GeneratorInfo => GetBooleanValue(RemoteConfigName.GeneratorInfo);
    /// <summary>
    /// Read when the double-gold popup closes and handed to the mediation as its switch.
    /// </summary>
    public bool X2Gold => GetBooleanValue(RemoteConfigName.X2Gold);
    public bool CardShop => GetBooleanValue(RemoteConfigName.CardShop);
    public bool CardInfo => GetBooleanValue(RemoteConfigName.CardInfo);
    public bool Spin => GetBooleanValue(RemoteConfigName.Spin);
    /// <summary>
    /// Whole numbers only: a fetched "3" gives 3, while "2.5" cannot be parsed and gives 0, not the
    /// default 2.
    /// </summary>
    public long XLevel => GetLongValue(RemoteConfigName.XLevel);
    public bool MoreMagicTool => GetBooleanValue(RemoteConfigName.MoreMagicTool);
    public bool MagicToolInfo => GetBooleanValue(RemoteConfigName.MagicToolInfo);
    /// <summary>
    /// Fractions are accepted here, with a dot whatever the system's language. Unreadable or
    /// infinite values give 0.
    /// </summary>
    public double IntervalInterstitial => GetDoubleValue(RemoteConfigName.IntervalInterstitial);
    public long InterstitialFromLevel => GetLongValue(RemoteConfigName.InterstitialFromLevel);
    /// <summary>
    /// Off by default, so it takes a fetched "true", in any letter case, to turn it on.
    /// </summary>
    public bool NewMonkey => GetBooleanValue(RemoteConfigName.NewMonkey);
    public bool UseX2GoldReduceDuration => GetBooleanValue(RemoteConfigName.UseX2GoldReduceDuration);
    public bool UseVideoX2BonusQuest => GetBooleanValue(RemoteConfigName.UseVideoX2BonusQuest);
    public bool NewPinata => GetBooleanValue(RemoteConfigName.NewPinata);
    /// <summary>
    /// Only a finite value above 0 is taken: "1.1" is used, while "0", "-1" or "abc" give the
    /// default. That default is a widened float, so it is very close to 1.079 but not exactly equal
    /// to it.
    /// </summary>
    public double UpgradeGeneratorFactor => GetFactor(RemoteConfigName.UpgradeGeneratorFactor);
    public double UpgradeCarFactor => GetFactor(RemoteConfigName.UpgradeCarFactor);
    public double Rate1Factor => GetFactor(RemoteConfigName.Rate1Factor);
    public double Rate2Factor => GetFactor(RemoteConfigName.Rate2Factor);
    /// <summary>
    /// Looked up under its own key; a fetched Rate1Factor does not change it.
    /// </summary>
    public double Rate1_1Factor => GetFactor(RemoteConfigName.Rate1_1Factor);
    public double Rate2_1Factor => GetFactor(RemoteConfigName.Rate2_1Factor);
    public double Rate1_2Factor => GetFactor(RemoteConfigName.Rate1_2Factor);
    public double Rate2_2Factor => GetFactor(RemoteConfigName.Rate2_2Factor);
}
