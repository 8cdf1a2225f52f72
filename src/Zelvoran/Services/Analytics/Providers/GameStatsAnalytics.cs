/*
 * Translates game events into design, progression, resource and business calls. Currency movements
 * override the base versions, so they become resource calls instead of passing through LogEvent.
 */
namespace Zelvoran.Services;

public sealed class GameStatsAnalytics : AbstractAnalytics
{
    /// <summary>The receipt and its signature prove a payment, so only their lengths are recorded.</summary>
    public static void LogBusinessEvent(string currency, int cents, string itemType, string itemId, string cart, string receipt, string signature) =>
        Record(nameof(GameStatsAnalytics), "business", currency, cents, itemType, itemId, cart, receipt.Length, signature.Length);

    /// <summary>
    /// The data map is not forwarded; only the name and value are recorded.
    /// </summary>
    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) => Send("design", name, value);

    public override void LogProgress(Analytics.ProgressStatus status, Analytics.IProgress progress, int? score)
    {
        string?[] steps = [progress.Progress01, progress.Progress02, progress.Progress03];
        Logger.ColorLog<GameStatsAnalytics>("LogProgress({0}, {1}, {2}, {3})", [status, .. steps]);
        // Depth runs to the last filled step: "world", "" and "" give 1, and three empty steps
        // give 0, which sends nothing. A null score is dropped by Record.
        int depth = Array.FindLastIndex(steps, step => !string.IsNullOrEmpty(step)) + 1;
        if (depth > 0)
            Send("progression", [status == Analytics.ProgressStatus.None ? "Undefined" : status, .. steps[..depth], score]);
    }

    /// <summary>
    /// Direction is carried by the word "Source" or "Sink"; the amount is passed on with its sign
    /// unchanged.
    /// </summary>
    public override void LogEarnCurrency(string currency, int amount, string type, string id) => Send("resource", "Source", currency, amount, type, id);

    public override void LogSpendCurrency(string currency, int amount, string type, string id) => Send("resource", "Sink", currency, amount, type, id);
}
