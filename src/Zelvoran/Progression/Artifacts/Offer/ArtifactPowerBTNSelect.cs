namespace Zelvoran.Progression;

/// <summary>One tool on offer, as a picture to choose. Its "Reroll" clip turns it over to the next tool.</summary>
public sealed class ArtifactPowerBTNSelect : Component
{
    public const string RerollTrigger = "Reroll";

    /// <summary>How much larger the chosen tool is drawn.</summary>
    const float Chosen = 1.2f;

    public Image iconView = null!;
    public ButtonBuyNewPower buttonBuyNewPower = null!;
    public Animator animator = null!;
    public bool animating;

    public AbstractArtifact? currentAtf;
    AbstractArtifact? targetArtifact;

    public void Setup(AbstractArtifact artifact)
    {
        currentAtf = artifact;
        iconView.Sprite = artifact.icon;
    }

    public void OnClick()
    {
        if (animating)
            return;
        Select();
    }

    public void Select()
    {
        UpdateInfo();
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void UpdateInfo() => buttonBuyNewPower.Setup(this);

    public void StartAnimationReroll(AbstractArtifact artifact)
    {
        targetArtifact = artifact;
        animator.SetTrigger(RerollTrigger);
        animating = true;
    }

    /// <summary>Raised half-way through the clip, while the picture is edge-on.</summary>
    public void ChangeArtifact()
    {
        if (targetArtifact != null)
            Setup(targetArtifact);
        if (buttonBuyNewPower.target == this)
            buttonBuyNewPower.Setup(this);
    }

    /// <summary>Raised at the end of the clip.</summary>
    public void DoneAnimation() => animating = false;

    public void SetBiggerSize() => Object.LocalScale = new Vector2(Chosen);

    public void SetNormalSize() => Object.LocalScale = Vector2.One;
}
