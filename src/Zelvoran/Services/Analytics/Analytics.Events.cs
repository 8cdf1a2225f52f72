/*
 * Names the game's moments as analytics events and flattens their details into string data. Most
 * methods build a name and pass it to LogEvent, either for all providers or for those in the
 * caller's mask; the private helpers at the end keep the names of related events alike. Currency
 * events go to the providers' own methods through Tell instead. Several moments have overloads
 * that differ in their parameters and in what they send, so the argument types decide what is
 * recorded.
 */
using System.Globalization;

namespace Zelvoran.Services;

public static partial class Analytics
{
    public const string EventSpin = "Events_Spin";

    public static void OnUseSkill(AbstractActiveSkill skill) => LogUse(skill.AnalyticsName);

    /// <summary>
    /// Autopilot has no name of its own to read, so it is recorded under a fixed one, as
    /// "Events_UseSkill_Automatic".
    /// </summary>
    public static void OnUseAutopilot(AutoPilot autoPilot) => LogUse("Automatic");

    public static void OnUsePowerUp(AbstractPowerUp powerUp) => LogUse(powerUp.AnalyticsName);

    /// <summary>
    /// The index is part of the event name, so each car has its own event: index 3 gives
    /// "Events_ChangeCar_3".
    /// </summary>
    public static void OnChangeCar(CarData car) => LogEvent($"Events_ChangeCar_{car.Index}");

    public static void OnPrestige(int count, bool plus) => LogEvent(plus ? "Events_Prestige_Plus" : "Events_Prestige");

    /// <summary>
    /// Sends the running total after the unlock; which generator it was is not recorded.
    /// </summary>
    public static void OnUnlockGenerator(Generator generator, int totalUnlocked) => LogCollection("Events_Generators_number", totalUnlocked);

    public static void OnCollectArtifact(int count) => LogCollection("Events_Collect_MagicTool", count);

    public static void OnResetArtifacts() => LogEvent("Events_Reset_ResetMagicTools");

    public static void OnRerollArtifact(bool byMilk) => LogEvent(byMilk ? "Events_Reroll_Milk" : "Events_Reroll_Gem");

    /// <summary>
    /// The card is not sent, so this event counts purchases without telling cards apart.
    /// </summary>
    public static void OnBuyCard(Card card) => LogEvent("Events_BuyCard");

    public static void OnBuyCardPack() => LogEvent("Events_BuyCardPack");

    public static void OnRate(int value) => LogEvent("Events_Rate", "star", $"{value}");

    /// <summary>
    /// The total is passed on as stars, which the overload called here does not send. The log line
    /// uses the Description, while the event takes the text from the localizer's DefaultResource.
    /// </summary>
    public static void OnAchievementCollected(int total, Achievement achievement)
    {
        Logger.Debug($"OnAchievementCollected {total} {achievement.Description}");
        LogUnlockAchievement(Localizer.Instance.DefaultResource.GetString(achievement.descriptionKey.key), total);
    }

    /// <summary>
    /// Sends the description alone, under a different event name from the overload with an id,
    /// which also sends the stars.
    /// </summary>
    public static void LogUnlockAchievement(string description, int stars) => LogEvent("Events_UnlockAchievement", "achievement", description);

    public static void LogUnlockAchievement(string id, string description, int stars) =>
        LogEvent("Unlock Achievement", null, data: new() { ["achievement"] = id, ["description"] = description, ["stars"] = $"{stars}" });

    /// <summary>
    /// Just the amount is sent; the content's id and type are not part of the event.
    /// </summary>
    public static void LogSpendGems(long amount, string contentId, string contentType) => LogEvent("Events_SpendGem", "amount", $"{amount}");

    public static void LogCompletedRegistration(string method) => LogEvent("Completed Registration", "method", method);

    public static void LogCompletedTutorial(string step) => LogEvent("Completed Tutorial", "step", step);

    /// <summary>
    /// With a null or empty context the event goes out without data, rather than with an empty
    /// value.
    /// </summary>
    public static void LogInterstitialShown(string? context, ProviderFlags flags) =>
        LogEvent(flags, "Interstitial Shown", data: string.IsNullOrEmpty(context) ? null : new() { ["context"] = context });

    public static void LogVideoShown(Mediation.VideoHandler.Type type, ProviderFlags flags) => LogVideo(type, "", flags, null);

    public static void LogVideoClicked(Mediation.VideoHandler.Type type, ProviderFlags flags) => LogVideo(type, "_Clicked", flags, null);

    /// <summary>
    /// The count goes with the total event, not with the one for this type of video.
    /// </summary>
    public static void LogVideoCompleted(Mediation.VideoHandler.Type type, int count, ProviderFlags flags) =>
        LogVideo(type, "_Completed", flags, new() { ["count"] = $"{count}" });

    public static void LogNoVideoFilled(Mediation.VideoHandler.Type type, ProviderFlags flags) =>
        LogEvent(flags, "Rewarded No Filled", "context", $"{type}");

    /// <summary>
    /// The argument types matter here: an id, a currency and a price choose the empty overload
    /// below, which sends nothing.
    /// </summary>
    public static void LogInitiatedCheckout(string contentId, decimal price, ProviderFlags flags) =>
        LogProduct("Initiated Checkout", contentId, price, flags);

    public static void LogPurchaseCanceled(string contentId, decimal price, ProviderFlags flags) =>
        LogProduct("Purchase Cancelled", contentId, price, flags);

    /// <summary>
    /// Goes to the providers directly, so the Ready check of LogEvent does not apply and a provider
    /// can be called before it is ready.
    /// </summary>
    public static void LogEarnCurrency(string currency, int amount, string type, string id, ProviderFlags flags) =>
        Tell(flags, provider => provider.LogEarnCurrency(currency, amount, type, id));

    public static void LogSpendCurrency(string currency, int amount, string type, string id, ProviderFlags flags) =>
        Tell(flags, provider => provider.LogSpendCurrency(currency, amount, type, id));

    // The game announces these moments, but no provider wants them.
    public static void LogInitiatedCheckout(string contentId, string currency, decimal price) { }
    public static void LogPurchaseCanceled(string contentId, string currency, decimal price, string reason) { }
    public static void LogPurchased(string contentId, string currency, decimal price, string storeId, Store.AndroidPayload? payload, string transactionId) { }
    public static void LogTopLevel(int level) { }
    public static void SetUserId(string id) { }
    public static void SetUserProperties(Dictionary<string, string> properties) { }

    private static void LogUse(string name) => LogEvent($"Events_UseSkill_{name}");

    /// <summary>
    /// Sends the count twice: as data through the common LogEvent, and as plain text straight to
    /// the KX client, if there is one.
    /// </summary>
    private static void LogCollection(string name, int count)
    {
        LogEvent(name, "count", $"{count}");
        KX?.LogEvent(name, $"{count}");
    }

    /// <summary>
    /// Sends one event for the type and one for the sum over the types. With the suffix
    /// "_Completed" the second is "Total_VideoADs_Completed", and it alone carries totalData.
    /// </summary>
    private static void LogVideo(Mediation.VideoHandler.Type type, string suffix, ProviderFlags flags, Dictionary<string, string>? totalData)
    {
        LogEvent(flags, $"videoADs_{type}{suffix}");
        LogEvent(flags, $"Total_VideoADs{suffix}", null, totalData);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point, so 4.99 is sent as "4.99" even where the
    /// device writes a comma.
    /// </summary>
    private static void LogProduct(string name, string id, decimal price, ProviderFlags flags) =>
        LogEvent(flags, name, null, data: new() { ["id"] = id, ["price"] = price.ToString(CultureInfo.InvariantCulture) });
}
