/*
 * Each toggle change stops the running tween and scales on from the current size.
 */
namespace Zelvoran.UI;

/// <summary>Grows its object while its toggle is on.</summary>
public sealed class ToggledAnimation : Component
{
    public AnimationType animationType;
    public float magnitude = 1.1f;
    public float time = 0.1f;

    public enum AnimationType { Grow }

    public void OnToggled(bool b)
    {
        StopAllRoutines();
        float target = b ? magnitude : 1;
        // Time shrinks with the distance left: from 1.05 to 1.1 takes half of time. Magnitude must
        // differ from 1.
        StartRoutine(Tween.Scale(this, target, time * Math.Abs((target - Object.LocalScale.X) / (magnitude - 1))));
    }

    protected override void OnCreate() => Get<Toggle>().Changed += OnToggled;
}
