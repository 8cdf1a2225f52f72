namespace Zelvoran.Services;

/// <summary>A new car, with its name on a plate that fits the name.</summary>
public sealed class StoreShareCar : StoreShare
{
    public Image imageView = null!;
    public Text textView = null!;
    public TextStoreBgNameCar udui = null!;

    public void Setup(Sprite sprite, string name)
    {
        imageView.Sprite = sprite;
        textView.Value = name;
    }

    public override void UpdateUI() => udui.UpdateUI();
}
