namespace Zelvoran.UI;

/// <summary>Drains the colour from the image on its object.</summary>
public sealed class GrayImage : Component
{
    public float m_GreyScale = 1;

    protected override void Start() => Get<Image>().Grey = m_GreyScale;
}
