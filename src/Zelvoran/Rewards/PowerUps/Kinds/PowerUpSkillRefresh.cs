namespace Zelvoran.Rewards;

/// <summary>Ends the cool-downs of the driven car's skills, at a price that grows with the time saved.</summary>
public sealed class PowerUpSkillRefresh : AbstractPowerUp
{
    public override string AnalyticsName => "SkillCooler";
    public override SecuredLong Price => PriceFor(Cooldown);
    public override bool Enable => Price.Value > 0;
    public override bool CanActivate => Cooldown > 0;

    static float Cooldown => CarDataManager.Instance?.ActiveCar.TotalSkillCooldown ?? 0;

    /// <summary>Eighteen gems for each tenfold beyond a minute. A minute or less is not for sale.</summary>
    public static long PriceFor(float cooldown) => cooldown <= 60 ? 0 : (long)MathF.Ceiling(MathF.Log10(cooldown / 60) * 18);

    protected override void OnActivated() => CarDataManager.Instance.ActiveCar.RefreshSkillCooldown();
}
