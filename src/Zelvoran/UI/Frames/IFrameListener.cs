/*
 * Receives a MonoFrame's transitions; an animated hide reports before the frame deactivates.
 */
namespace Zelvoran.UI;

public interface IFrameListener
{
    void OnShown(MonoFrame frame);

    void OnDismissed(MonoFrame frame);

    void OnPaused(MonoFrame frame);

    void OnResumed(MonoFrame frame);
}
