namespace Zelvoran.Services;

// TODO: a stand-in without behaviour.
public static class Analytics
{
    public static void OnChangeCar(CarData car) { }
    public static void OnAchievementCollected(int stars, Achievement achievement) { }
}
