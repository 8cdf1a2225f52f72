namespace Zelvoran.Rewards;

/// <summary>A power-up's icon on its backing picture.</summary>
public abstract class PowerUpTile : Component
{
    public Image icon = null!;
    public Image backGround = null!;

    public void Show(Sprite picture, Sprite backing) => (icon.Sprite, backGround.Sprite) = (picture, backing);
}
