namespace Zelvoran.UI;

/// <summary>An item of a <see cref="TableView"/>. Cells with the same identifier stand in for one another.</summary>
public class TableViewCell : Component
{
    public string reuseIdentifier = "";

    public SceneObject Rect => Object;
    public int Section { get; private set; }
    public int Row { get; private set; }

    public void SetIndex(int section, int row) => (Section, Row) = (section, row);
}
