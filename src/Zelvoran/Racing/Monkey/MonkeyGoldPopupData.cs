/*
 * Carries the final gold amount, not the multiple, to the popup.
 */
namespace Zelvoran.Racing;

public sealed class MonkeyGoldPopupData : MonkeyPopupData
{
    public Number golds;
}
