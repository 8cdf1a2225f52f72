namespace Zelvoran.Economy;

/// <summary>Prepares a bonus that no formula reads, so the table puts it in no slot.</summary>
public sealed class GeneratorSkillGiftBonus : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [];

    protected override void DoActivate() => LazyCreateEffector(Effector.Type.PERCENTAGE);
}
