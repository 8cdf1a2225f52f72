namespace Zelvoran.Services;

/// <summary>The chain of consent frames, and which of them opens when.</summary>
public sealed class PolicyManager : Component
{
    public PolicyFrame[] frames = [];
    public PolicyController controller = null!;

    /// <summary>The frame for a player who comes back with something refused. The one before it holds the choices.</summary>
    public int restrictedIndex = 4;

    /// <summary>The flow has started once in this run.</summary>
    public static bool shown;

    /// <summary>Entered from the game, or past the frame for a refusal: Back on the choices then leaves the flow.</summary>
    public bool FrameShownFromGame { get; set; }

    public void SetPolicyController(PolicyController policyController) => controller = policyController;

    public void OnStart()
    {
        if (shown && Settings.AnyPolicyRestricted)
        {
            SetToRestrictedState();
            return;
        }

        shown = true;
        if (!Settings.PolicyChecked || Settings.AnyPolicyRestricted)
            SetupToStart();
        else
        {
            // Answered before with nothing refused: no frame opens, and an empty canvas would swallow the game.
            HideAllFrame();
            controller.Hide();
        }
    }

    public void ShowOptOut()
    {
        FrameShownFromGame = true;
        SetupManagerToFrames();
        HideAllFrame();
        frames[restrictedIndex - 1].Show();
    }

    public void SetCompletePolicy() => controller.SetCompletePolicy();

    public void SetToRestrictedState()
    {
        SetupManagerToFrames();
        HideAllFrame();
        frames[restrictedIndex].Show();
    }

    public void SetupToStart()
    {
        SetupManagerToFrames();
        HideAllFrame();
        frames[0].SetActive(true);
    }

    public void SetupManagerToFrames() => Array.ForEach(frames, frame => frame.SetPolicyManager(this));

    public void HideAllFrame() => Array.ForEach(frames, frame => frame.SetActive(false));
}
