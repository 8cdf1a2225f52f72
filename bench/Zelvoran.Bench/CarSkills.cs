namespace Zelvoran.Bench;

/// <summary>Presses the race buttons of the car skills as a player would: the speed skills on a boss, the gold rain whenever it is ready.</summary>
static class CarSkills
{
    public static int Presses { get; private set; }

    public static void Fire(bool onBoss)
    {
        if (Scenes.Find<SkillControlContainer>(includeInactive: false) is not { } container)
            return;
        foreach (var pair in CarDataManager.Instance.ActiveCar.skillActivations)
        {
            var skill = pair.skill;
            if (skill is not { Unlocked: true, Activated: false, CoolingDown: false })
                continue;
            if (!onBoss && skill.type != AbstractActiveSkill.TypeSkill.CoinRain)
                continue;
            if (container.ControlOf(skill) is { } control)
            {
                control.Active();
                Presses++;
            }
        }
    }
}
