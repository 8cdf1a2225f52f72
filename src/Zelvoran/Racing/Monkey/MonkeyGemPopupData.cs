/*
 * Carries the gem amount, already scaled and rounded, to the popup.
 */
namespace Zelvoran.Racing;

public sealed class MonkeyGemPopupData : MonkeyPopupData
{
    public Number gems;
}
