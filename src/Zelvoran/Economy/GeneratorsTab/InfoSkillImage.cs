/*
 * Shows either a skill's details or the general quick-buy text above a pressed point. Open
 * switches between the two and remembers the source icon, which LateUpdate restores when the next
 * press closes the tooltip.
 */
namespace Zelvoran.Economy;

/// <summary>The tooltip of the quick-buy panel. The next press anywhere puts it away.</summary>
public sealed class InfoSkillImage : Component
{
    const float DeltaHeight = 50;

    public SceneObject bubble = null!;
    public SceneObject skillInfo = null!;
    public Portrait portrait = null!;
    public Text nameSkill = null!;
    public Text descriptionSkill = null!;
    public Text quickBuyInfo = null!;

    SkillImage? skillImage;
    long shownFrame;

    public void ShowSkillInfo(SkillImage data, Vector2 position)
    {
        portrait.Show(data.generator);
        nameSkill.Value = data.pair.skill.name;
        descriptionSkill.Value = data.pair.skill.description;
        Open(data, position);
    }

    public void ShowQuickBuyInfo(Vector2 position) => Open(null, position);

    protected override void LateUpdate()
    {
        // The press that opened the tooltip is still reported in that frame and would close it at
        // once.
        if (!Input.PointerPressed || Time.Frame == shownFrame)
            return;

        skillImage?.HideSkillInfo();
        skillImage = null;
        SetActive(false);
    }

    void Open(SkillImage? source, Vector2 position)
    {
        // Another icon's enlargement is undone, but the same icon keeps the one it has just been
        // given.
        if (skillImage != source)
            skillImage?.HideSkillInfo();
        skillImage = source;
        shownFrame = Time.Frame;
        skillInfo.SetActive(source != null);
        quickBuyInfo.SetActive(source == null);
        SetActive(true);

        // The tail points at the press, while the bubble slides sideways to stay inside the parent.
        var parent = Object.Parent!;
        var tip = parent.InverseTransformPoint(position) + new Vector2(0, DeltaHeight);
        // Math.Clamp throws if its minimum exceeds its maximum, so a bubble wider than the parent
        // gets a room of 0.
        float room = Math.Max(0, (parent.Size.X - bubble.Size.X) / 2);
        Object.LocalPosition = tip;
        bubble.AnchoredPosition = bubble.AnchoredPosition with { X = Math.Clamp(tip.X, -room, room) - tip.X };
    }
}
