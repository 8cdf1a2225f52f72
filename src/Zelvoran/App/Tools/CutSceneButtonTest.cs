namespace Zelvoran.App;

/// <summary>A test-menu button that plays one of the big transitions on demand: a fresh scenery through the cut scene, or a prestige.</summary>
public sealed class CutSceneButtonTest : Component
{
    public enum Mode { ChangeEnvironment, Prestige }

    public Mode mode;

    public void OnClick()
    {
        if (mode == Mode.ChangeEnvironment)
            Globals.Unload();
        else
            Globals.Prestige(false);
    }
}
