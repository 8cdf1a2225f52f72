using System.Globalization;

namespace Zelvoran.App;

/// <summary>The figure viewer's place in its list.</summary>
public sealed class IndexView : Component
{
    public Text textView = null!;
    public EnemyView enemyView = null!;

    public void UpdateView() => textView.Value = enemyView.Index.ToString(CultureInfo.InvariantCulture);
}
