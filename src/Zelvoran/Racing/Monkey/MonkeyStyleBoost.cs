/*
 * Fills the popup's booster block and turns it on.
 */
using System.Globalization;

namespace Zelvoran.Racing;

public sealed class MonkeyStyleBoost : Component
{
    public Text title = null!;
    public Text duration = null!;
    public Text description = null!;

    public void Setup(string name, float seconds, string text)
    {
        SetActive(true);
        title.Value = name;
        // 30 seconds reads "30s " followed by the translated word.
        duration.Value = seconds.ToString(CultureInfo.InvariantCulture) + "s " + Localizer.Get("CTAB.DURATION");
        description.Value = text;
        // An empty description is hidden, so it takes no line.
        description.SetActive(text != "");
    }
}
