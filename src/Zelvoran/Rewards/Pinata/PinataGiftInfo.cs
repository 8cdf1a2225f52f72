namespace Zelvoran.Rewards;

public enum PinataGiftType { HoldRacing, SuperSpeed, X2FortuneTruck, RageBooster, NitrousBooster, GoldRainBooster }

/// <summary>One gift of the pinata's table: either time for a power-up or a race booster.</summary>
public sealed class PinataGiftInfo
{
    public PinataGiftType type;
    public float weight;

    internal AbstractPowerUp? booster;
    internal AbstractActiveSkill? skill;

    /// <summary>The seconds that the gift feeds to its power-up.</summary>
    public float BoostTime => BoostTimeOf(type);

    public static float BoostTimeOf(PinataGiftType type) => type switch
    {
        PinataGiftType.HoldRacing => Constants.HoldRacingBonusTime,
        PinataGiftType.SuperSpeed => Constants.SuperSpeedTime,
        PinataGiftType.X2FortuneTruck => Constants.FortuneTruckTime,
        _ => 0,
    };
}
