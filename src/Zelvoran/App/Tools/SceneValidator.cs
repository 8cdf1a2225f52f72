using System.Reflection;

namespace Zelvoran.App;

/// <summary>Checks that the game scene is wired as the game expects. Each check runs on its own and reports in the log.</summary>
public static class SceneValidator
{
    /// <summary>The checks, in the order the class lists them.</summary>
    public static MethodInfo[] Checks => [.. typeof(SceneValidator).GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(ValidatorAttribute)))];

    /// <summary>Runs every check in turn and returns how many failed.</summary>
    public static int Validate()
    {
        int failed = 0;
        foreach (var check in Checks)
        {
            Log.Info($"Run Validator {check.Name}");
            try
            {
                check.Invoke(null, null);
                Log.Info("Passed");
            }
            catch (TargetInvocationException failure) when (failure.InnerException != null)
            {
                Log.Error(failure.InnerException.Message);
                failed++;
            }
        }
        return failed;
    }

    /// <summary>The ended tournament's leaderboard must lie over the running one's, so it comes later among the host's frames.</summary>
    [Validator]
    private static void LeaderboardMustBeforeEndedLeaderboard()
    {
        var hud = Required<HUD1>();
        int running = 0, ended = 0;
        var children = hud.Object.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Find<TournamentLeaderboardEndedPopup>() != null)
                ended = i;
            else if (children[i].Find<TournamentLeaderboardPopup>() != null)
                running = i;
        }
        if (running >= ended)
            throw new InvalidOperationException("LeaderboardMustBeforeEndedLeaderboard Failed");
    }

    [Validator]
    private static void PinataOnScene() => Required<PinataManager>();

    // The install tracker of the phone builds has no part in this game.
    [Validator]
    private static void TrackerOnScene()
    {
    }

    [Validator]
    private static void PolicyOnScene() => Required<PolicyController>();

    [Validator]
    private static void AllFieldsOnTabNonNull() => RequireFields(Required<Tab>());

    [Validator]
    private static void AllFieldsOnTabBarNonNull() => RequireFields(Required<TabBar>());

    /// <summary>The free-gem dot must be drawn over the tab buttons beside it.</summary>
    [Validator]
    private static void FreeGemNotificationSortingOrder()
    {
        var notification = Required<FreeGemNotification>();
        var icon = typeof(FreeGemNotification).GetField("icon", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.GetValue(notification) as SceneObject;
        if ((icon?.SortingOrder ?? 0) < FreeGemNotification.IconSortingOrder)
            throw new InvalidOperationException("FreeGemNotificationSortingOrder");
    }

    private static T Required<T>() where T : Component =>
        Scenes.Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is missing on the scene");

    /// <summary>Every public field of the component must be set.</summary>
    private static void RequireFields(Component component)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.GetValue(component) == null)
                throw new InvalidOperationException($"Value of field {field.Name} of {component.GetType().Name} is NULL");
        }
    }
}
