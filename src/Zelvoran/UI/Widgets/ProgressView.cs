/*
 * Passes the fraction unchanged to the progress bar beside it.
 */
namespace Zelvoran.UI;

public sealed class ProgressView : Component
{
    /// <summary>From 0 to 1.</summary>
    public void SetPercent(float percent) => Get<ProgressBar>().Value = percent;
}
