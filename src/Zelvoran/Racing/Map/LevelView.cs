namespace Zelvoran.Racing;

/// <summary>A plainer strip of level thumbnails, the highest level first. The race drives the level map, so no scene carries this.</summary>
public sealed class LevelView : Component
{
    public static LevelView? instance;

    public List<MapThumbnail> levelViewChilds = [];

    int currentLevel;

    public int GetLevelWithIndex(int index) => currentLevel + (levelViewChilds.Count - 1) / 2 - index;

    public void Setup(int level)
    {
        currentLevel = level;
        for (int i = 0; i < levelViewChilds.Count; i++)
            levelViewChilds[i].Setup(i, GetLevelWithIndex(i));
    }

    public void NextLevel()
    {
        currentLevel++;
        var last = levelViewChilds[^1];
        last.SetContent(GetLevelWithIndex(0));
        levelViewChilds.ForEach(thumbnail => thumbnail.Next());
        levelViewChilds.Remove(last);
        levelViewChilds.Insert(0, last);
    }

    protected override void OnCreate() => instance = this;

    protected override void Start() => Setup(Race.current.CurrentLevel.Index);
}
