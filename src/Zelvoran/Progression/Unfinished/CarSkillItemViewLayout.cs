namespace Zelvoran.Progression;

// TODO: a stand-in without behaviour.
public static class CarSkillItemViewLayout
{
    public static CarSkillItemView Build() => SceneObject.Create<CarSkillItemView>().Hidden();
}
