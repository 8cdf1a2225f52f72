/*
 * Matches a gift's type to one picture and its animation, after switching off whatever the
 * previous gift left on. Gifts that start a skill have no picture here, so for them everything
 * stays hidden.
 */
namespace Zelvoran.Rewards;

/// <summary>Shows the picture of the power-up that a pinata gift feeds.</summary>
public sealed class PinataTypeControl : Component
{
    public SceneObject holdRacing = null!, fortuneTruck = null!, doubleAllMps = null!;
    public PinataSkeletalAnim holdRacingAnim = null!, fortuneTruckAnim = null!, doubleAllMpsAnim = null!;

    public void SetPinataType(PinataGiftInfo gift)
    {
        HideAllBonus();
        // The SuperSpeed gift uses the doubleAllMps pair. The casts in the last arm make both
        // parts nullable, which the calls below rely on.
        var (picture, anim) = gift.type switch
        {
            PinataGiftType.HoldRacing => (holdRacing, holdRacingAnim),
            PinataGiftType.X2FortuneTruck => (fortuneTruck, fortuneTruckAnim),
            PinataGiftType.SuperSpeed => (doubleAllMps, doubleAllMpsAnim),
            _ => ((SceneObject?)null, (PinataSkeletalAnim?)null),
        };
        picture?.SetActive(true);
        anim?.RunAnim();
    }

    public void HideAllBonus()
    {
        foreach (var picture in new[] { holdRacing, fortuneTruck, doubleAllMps })
            picture.SetActive(false);
        foreach (var anim in new[] { holdRacingAnim, fortuneTruckAnim, doubleAllMpsAnim })
            anim.Hide();
    }
}
