using System.Globalization;

namespace Zelvoran.Services;

/// <summary>The car that made the prestige, the stage it reached and the milk it earned.</summary>
public sealed class StoreSharePrestige : StoreShare
{
    public Image imageView = null!;
    public Text levelView = null!;
    public Text beerView = null!;
    public string beerFormat = "+{Beer}";

    public void Setup(Sprite? sprite, int level, Number beer)
    {
        imageView.Sprite = sprite;
        levelView.Value = Localizer.Get("PRES.STAGE").Replace("{X}", level.ToString(CultureInfo.InvariantCulture));
        beerView.Value = beerFormat.Replace("{Beer}", beer.FormattedString);
    }
}
