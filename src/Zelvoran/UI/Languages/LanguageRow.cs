/*
 * Holds the parts of one language row, filled in by LanguagePopupLayout.Row.
 */
namespace Zelvoran.UI;

public sealed class LanguageRow : Component
{
    public Button button = null!;
    public Graphic background = null!;
    public Text label = null!;
    public SceneObject marker = null!;
}
