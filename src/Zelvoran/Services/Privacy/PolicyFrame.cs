/*
 * The common step logic of the consent frames: each hides itself and shows its neighbour, and full
 * agreement goes through the manager to the controller.
 */
namespace Zelvoran.Services;

/// <summary>One full-screen frame of the consent flow.</summary>
public class PolicyFrame : Component
{
    public PolicyFrame? nextFrame;
    public PolicyFrame? backFrame;

    /// <summary>Names the frame in analytics.</summary>
    public int frameIndex;

    public PolicyManager? policyManager;

    public void SetPolicyManager(PolicyManager manager) => policyManager = manager;

    public virtual void Next()
    {
        // Hidden first, so a frame without a successor simply closes.
        Hide();
        nextFrame?.Show();
        if (frameIndex is 4 or 6)
            LogEvent("_FIX");
    }

    public virtual void Back()
    {
        Hide();
        backFrame?.Show();
    }

    public virtual void Show() => SetActive(true);

    public virtual void Hide() => SetActive(false);

    public void CompletePolicy()
    {
        policyManager?.SetCompletePolicy();
        LogEvent("_ACCEPT");
    }

    protected void LogEvent(string suffix) => Analytics.LogEvent($"CONSENT_DIALOG_{frameIndex}{suffix}");

    /// <summary>
    /// Tied to enabling and not to Show, because the manager opens the first frame with SetActive
    /// directly.
    /// </summary>
    protected override void OnEnable() => LogEvent("_SHOW");
}
