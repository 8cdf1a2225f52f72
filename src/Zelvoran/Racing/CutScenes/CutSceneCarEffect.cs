namespace Zelvoran.Racing;

/// <summary>A set of full-screen animations, each starring one car.</summary>
public sealed class CutSceneCarEffect : Component
{
    public List<EffectChangeCar> effects = [];

    CallBack? callBack;

    /// <summary>Plays the car's effects and calls back after the last; at once when it has none.</summary>
    public void ShowEffect(string carID, CallBack callBack)
    {
        var own = effects.FindAll(effect => effect.CarID == carID);
        own.ForEach(effect => ShowEffect(effect, callBack));
        if (own.Count == 0)
            callBack();
    }

    public void ShowEffect(EffectChangeCar effect, CallBack callBack)
    {
        this.callBack = callBack;
        var rig = effect.animation = effect.template.Instantiate(this);
        rig.Play(effect.targetAminName, loop: false);
        rig.Completed += _ =>
        {
            effect.Hide();
            if (IsHideAll())
                this.callBack();
        };
    }

    public void HideAll() => effects.ForEach(effect => effect.Hide());

    public bool IsHideAll() => effects.TrueForAll(effect => effect.animation == null);

    /// <summary>Its rig is built when it is shown, since most are never seen in a run.</summary>
    public sealed class EffectChangeCar(string carID, string targetAminName, Template<Rig> template)
    {
        public readonly string CarID = carID;
        public readonly string targetAminName = targetAminName;
        public readonly Template<Rig> template = template;
        public Rig? animation;

        public void Hide()
        {
            animation?.Object.Destroy();
            animation = null;
        }
    }
}
