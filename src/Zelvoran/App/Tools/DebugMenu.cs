/*
 * Remembers by name which of the menu's children were active at Start, and ToggleMenu flips just
 * those, so panels hidden at that time are left alone. The scenery and race switches keep no
 * record and invert the present state.
 */
namespace Zelvoran.App;

/// <summary>The developer's quick switches: hide every menu panel that was showing, hide the scenery, or hold the race still.</summary>
public sealed class DebugMenu : Component
{
    public SceneObject? menu;
    public SceneObject? environment;
    public SceneObject? cameraContainer;
    public readonly Dictionary<string, bool> states = [];

    public void ToggleMenu()
    {
        foreach (var child in menu!.Children)
        {
            if (child == Object || child.Name is nameof(DebugMenu) or "FPS" || !states.TryGetValue(child.Name, out bool shown))
                continue;
            // The flip goes by the recorded value, not the panel's real state: one recorded as
            // shown but closed since is hidden by the first call and opened by the second.
            states[child.Name] = !shown;
            child.SetActive(!shown);
        }
    }

    public void ToogleEnvironment() => environment?.SetActive(!environment.ActiveInHierarchy);

    public void ToggleRace()
    {
        if (Race.current != null)
            Race.current.Enabled = !Race.current.Enabled;
    }

    protected override void Start()
    {
        menu ??= Object.Parent!;
        environment ??= Scenes.Find<EnvironmentContainer>()?.Object;
        cameraContainer ??= environment;
        foreach (var child in menu.Children)
        {
            if (child.ActiveSelf)
                states[child.Name] = true;
        }
    }
}
