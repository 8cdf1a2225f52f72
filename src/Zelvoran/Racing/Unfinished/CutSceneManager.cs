namespace Zelvoran.Racing;

// TODO: stands in until drawing and input exist.
public sealed class CutSceneManager : Component
{
    public static CutSceneManager instance = null!;
    public CutSceneStatus Status { get; private set; }
    public void Prestige(object param) { }
    public void FakePrestige(string carID) { }
    public void ReloadScene(CallBack? callBack) { }
    public void ChangeEnvironment(object? pars) { }
}
