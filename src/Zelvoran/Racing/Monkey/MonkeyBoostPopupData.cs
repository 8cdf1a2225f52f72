/*
 * Carries a booster's texts and its video placement to the popup.
 */
namespace Zelvoran.Racing;

public sealed class MonkeyBoostPopupData : MonkeyPopupData
{
    public string name = "";
    public float duration;
    public string description = "";
    public Mediation.VideoHandler.Type adType;
}
