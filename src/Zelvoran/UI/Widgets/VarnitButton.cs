/*
 * Ties the look of a button to its click state: setting Interactable changes both, while
 * ShowEnable, ShowDisable and SetView change only the look and leave Interactable as it was.
 */
namespace Zelvoran.UI;

/// <summary>A labelled button with one look for enabled and one for disabled. It stands beside a <see cref="RippleButton"/>.</summary>
public sealed class VarnitButton : Component
{
    public Text contentText = null!;
    public Image? iconImage;
    public BTNView btnViewEnable = new(Greyed: false, Color.White);
    public BTNView btnViewDisable = new(Greyed: true, Color.White);

    public bool Interactable
    {
        get => Button.interactable;
        set
        {
            Button.interactable = value;
            SetView(value ? btnViewEnable : btnViewDisable);
        }
    }

    public RippleButton Button => field ??= Get<RippleButton>();

    public void SetContent(string content) => contentText.Value = content;

    public void ShowEnable() => SetView(btnViewEnable);

    public void ShowDisable() => SetView(btnViewDisable);

    public void SetView(BTNView btnView)
    {
        Button.slab?.Greyed = btnView.Greyed;
        // A view without an icon keeps the sprite already shown, so an icon set by one view stays
        // until another view brings its own.
        iconImage?.Sprite = btnView.Icon ?? iconImage.Sprite;
        contentText.Color = btnView.TextColor;
    }

    public sealed record BTNView(bool Greyed, Color TextColor, Sprite? Icon = null);
}
