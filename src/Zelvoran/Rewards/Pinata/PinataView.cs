namespace Zelvoran.Rewards;

/// <summary>The pinata itself, swaying on its balloon until it is tapped or flies off.</summary>
public sealed class PinataView : Component
{
    public Rig pinataSkeleton = null!;
    public Image hitArea = null!;
    public string idle = "idle", outScreen = "out";
    public PinataManager manager = null!;

    /// <summary>What the guide's hand points at.</summary>
    public Graphic HitArea => hitArea;

    public bool Showing => Object.ActiveSelf;

    public void Show()
    {
        SetActive(true);
        hitArea.SetActive(true);
        RunAnimation(idle, true);
    }

    public void Hide() => SetActive(false);

    public void OutScreen()
    {
        RunAnimation(outScreen, false);
        hitArea.SetActive(false);
    }

    public void RunAnimation(string name, bool loop)
    {
        pinataSkeleton.Stop();
        pinataSkeleton.Play(name, loop);
    }

    public void OnClick()
    {
        SoundManager.instance.PlaySoundButtonTap();
        manager.OnClickPinata();
        SetActive(false);
    }
}
