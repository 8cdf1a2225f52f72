namespace Zelvoran.Progression;

// TODO: a stand-in without behaviour.
public static class UltimateSkillLayout
{
    public static UltimateSkill Build() => SceneObject.Create<UltimateSkill>().Hidden();
}
