namespace Zelvoran.UI;

/// <summary>The thick, glossy shape of buttons and banners.</summary>
public sealed class Slab : Component
{
    public Image face = null!;
    public Image lip = null!;

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    /// <summary>Greys the slab without forgetting its tone.</summary>
    public bool Greyed
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    private void Paint() => (face.Color, lip.Color) = Theme.Of(Greyed ? Tone.Disabled : Tone);
}
