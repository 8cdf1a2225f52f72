namespace Zelvoran.Rewards;

/// <summary>The wheel's three ways to pay a turn, of which one shows at a time.</summary>
public sealed class NewSpinButton : Component
{
    public SceneObject go = null!;
    public SceneObject video = null!;
    public SceneObject gem = null!;

    public void SetToGoButton() => ShowOnly(go);

    public void SetToGemButton() => ShowOnly(gem);

    public void SetToWatchVideoButton() => ShowOnly(video);

    /// <summary>Hides the buttons but keeps their row, so that the popup does not jump while the wheel turns.</summary>
    public void Hide() => ShowOnly(null);

    public void Show() => Object.SetActive(true);

    private void ShowOnly(SceneObject? button)
    {
        go.SetActive(button == go);
        video.SetActive(button == video);
        gem.SetActive(button == gem);
    }
}
