/*
 * Accepts analytics events and discards them: every method body is empty, so callers can report
 * without effect, and Initialize does not run its callback.
 */
namespace Zelvoran.Services;

// TODO: a stand-in without behaviour.
public static class Analytics
{
    public static void OnChangeCar(CarData car) { }
    public static void OnAchievementCollected(int stars, Achievement achievement) { }
    public enum Flags { All }
    public static void LogLevelAchieved(Flags flags, string levelId, string name, float? value, object? data) { }
    public static void OnApplicationPause() { }
    public static void OnApplicationResume() { }
    public static void Initialize(bool update, Action? callback) { }
}
