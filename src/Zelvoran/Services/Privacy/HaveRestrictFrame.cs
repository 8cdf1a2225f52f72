namespace Zelvoran.Services;

/// <summary>Tells a player who refused something that the choice is kept, and lets the game go on.</summary>
public sealed class HaveRestrictFrame : PolicyFrame
{
    public Particles warningParticle1 = null!;
    public Particles warningParticle2 = null!;

    public override void Show()
    {
        base.Show();
        SessionSettings.SetInt(PolicyController.CanPlayGameKey, 1);
        warningParticle1.Play();
        warningParticle2.Play();
    }

    public override void Hide()
    {
        base.Hide();
        warningParticle1.Stop();
        warningParticle2.Stop();
    }

    public override void Next()
    {
        policyManager?.FrameShownFromGame = true;
        base.Next();
    }

    public void MouseDownOnButton() => SessionSettings.SetInt(PolicyController.CanPlayGameKey, 0);
}
