namespace Zelvoran.App;

/// <summary>The name of the figure the viewer shows.</summary>
public sealed class NameView : Component
{
    public Text textView = null!;
    public EnemyView enemyView = null!;

    public void UpdateView() => textView.Value = enemyView.Name;
}
