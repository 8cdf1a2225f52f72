namespace Zelvoran.Racing;

/// <summary>The rules that all four boosters follow, whatever their kind.</summary>
static class BoosterRules
{
    /// <summary>A booster can start again this soon after it started.</summary>
    public const float Cooldown = 0.5f;

    /// <summary>
    /// Half the car skill's duration, never less than the booster's own, scaled by the ad-reward policy. The value is the booster's
    /// to choose.
    /// </summary>
    public static AbstractActiveSkill.UpgradeData Params(AbstractActiveSkill booster, AbstractActiveSkill.UpgradeData data, Number value)
    {
        float duration = MathF.Max(booster.InitDuration, 0.5f * data.duration) * Formular.Instance.Policy.Value.AsFloat;
        return new(duration, Cooldown, value);
    }

    /// <summary>While a booster runs, the car's own skill of its kind cannot start.</summary>
    public static void Block(IBooster booster, bool blocked)
    {
        if (booster.ReferenceSkill != null)
            booster.ReferenceSkill.ActivationDisabled = blocked;
    }
}
