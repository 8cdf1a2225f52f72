namespace Zelvoran.Economy;

/// <summary>A car's two passive bonuses, either as they are while it is driven or while it is parked.</summary>
public sealed class CarBonusGroup : Component
{
    const float AlphaHideColor = 0.3f;

    public bool whileDriven;
    public Text speed = null!;
    public Text gold = null!;
    public CanvasGroup fade = null!;

    public void Show(CarData car, bool secret = false, bool applies = true)
    {
        speed.Value = Describe(car.passiveSkills.ElementAtOrDefault(0), secret);
        gold.Value = Describe(car.passiveSkills.ElementAtOrDefault(1), secret);
        fade.Alpha = applies ? 1 : AlphaHideColor;
    }

    string Describe(AbstractCarSkill? skill, bool secret)
    {
        if (skill == null)
            return Localizer.Get("CARINFO.NONE");
        if (secret)
            return "???";
        return whileDriven ? skill.ActiveDescription : skill.InactiveDescription;
    }
}
