/*
 * Shows the update popup and reports the player's choice through two callbacks that
 * ShowUpdatePopup stores afresh on each call. Close hides the popup before reporting, while
 * UpdateGame opens the store and reports but leaves the popup up, so it stays until something
 * calls Dismiss or Close.
 */
namespace Zelvoran.App;

/// <summary>The splash's offer of a newer version. A required one cannot be closed.</summary>
public sealed class UpdateControl : Component
{
    public SceneObject updatePopup = null!;
    public SceneObject closeBtn = null!;

    private Action<UpdateControl>? onClosed;
    private Action<UpdateControl>? onUpdate;

    public bool UpdateRequired { get; private set; }

    public void ShowUpdatePopup(long versioCode, string? versionName, bool updateRequired, Action<UpdateControl>? onClosed, Action<UpdateControl>? onUpdate)
    {
        (this.onClosed, this.onUpdate, UpdateRequired) = (onClosed, onUpdate, updateRequired);
        updatePopup.SetActive(true);
        closeBtn.SetActive(!updateRequired);
    }

    public void Dismiss() => updatePopup.SetActive(false);

    public void Close()
    {
        Dismiss();
        onClosed?.Invoke(this);
    }

    public void UpdateGame()
    {
        StoreUtils.OpenStore(Constants.APP_ID);
        onUpdate?.Invoke(this);
    }

    protected override void Update()
    {
        // Without the ActiveSelf test, a back release after the popup was hidden would call
        // onClosed again.
        if (updatePopup.ActiveSelf && !UpdateRequired && Input.BackReleased)
            Close();
    }
}
