namespace Zelvoran.UI;

/// <summary>One option of an open list: every other one, from the first, gets a grey background, and a pick clicks.</summary>
public sealed class OptionItem : Component
{
    public Color grayColor = Theme.Sand;

    public void PlaySound() => SoundManager.Instance.PlaySoundButtonTap();

    protected override void Start()
    {
        if (Object.SiblingIndex % 2 == 0 && Object.Children.Count > 0 && Object.Children[0].Find<Graphic>() is { } background)
            background.Color = grayColor;
    }
}
