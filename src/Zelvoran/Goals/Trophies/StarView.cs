namespace Zelvoran.Goals;

/// <summary>A trophy's five stars, filled for each one collected.</summary>
public sealed class StarView : Component
{
    public Image[] listAStarView = [];
    public Sprite filled = null!;
    public Sprite empty = null!;

    public void SetStar(int stars)
    {
        for (int i = 0; i < listAStarView.Length; i++)
            listAStarView[i].Sprite = i < stars ? filled : empty;
    }
}
