/*
 * Keeps one best score per leaderboard name in the preferences and shows it in a notice popup.
 * Reading, posting and showing meet in BestScore and KeyOf, so they agree on the stored key.
 */
namespace Zelvoran.Services;

/// <summary>The platform's leaderboard. On the desktop it keeps and shows the player's own best score.</summary>
public static class GameService
{
    public const string DefaultLeaderboard = "zelvoranTopStage01";

    /// <summary>A desktop needs no sign-in.</summary>
    public static void Login() { }

    public static long BestScore(string leaderboard = DefaultLeaderboard) => BaseSettings.PrefsGetLong(KeyOf(leaderboard));

    /// <summary>
    /// Posting 12 over a stored 15 writes 15 again, so a worse run does not lower the record.
    /// </summary>
    public static void PostScore(long score, string leaderboard = DefaultLeaderboard) =>
        BaseSettings.PrefsSetLong(KeyOf(leaderboard), Math.Max(score, BestScore(leaderboard)));

    public static void ShowLeaderboard() => ShowLeaderboard(DefaultLeaderboard);

    public static void ShowLeaderboards() => ShowLeaderboard();

    public static void ShowLeaderboard(string leaderboard)
    {
        long best = BestScore(leaderboard);
        string line = best > 0 ? Localizer.Get("UI.BEST_STAGE").Replace("{X}", $"{best}") : Localizer.Get("UI.NO_BEST_STAGE");
        HUD1.instance.ShowNoticePopup(Localizer.Get("SET.LEADBOARD"), line);
    }

    /// <summary>
    /// Scores already stored are found by this prefix; changing it would orphan them.
    /// </summary>
    private static string KeyOf(string leaderboard) => "BestScore." + leaderboard;
}
