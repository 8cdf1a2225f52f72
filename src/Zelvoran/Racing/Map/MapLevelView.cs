/*
 * Keeps two lists, of pictures and of dot rows, in which position 1 is the current level.
 * StartMapLevelView sets everything up and must come first. FinishLap then pops dots, while
 * NextLevel, AdvanceLevel and RollBack slide the items, rotate both lists to match, refresh the
 * locks and prepare the new current row.
 */
namespace Zelvoran.Racing;

/// <summary>The level map: a carousel of level pictures over a row of dots for the laps won.</summary>
public sealed class MapLevelView : Component
{
    public static MapLevelView instance = null!;

    public Template<DotLap> dotTemplate = null!;

    /// <summary>The dots are spread over its width.</summary>
    public SceneObject laps = null!;

    /// <summary>The previous level, the current one, the next and the one after.</summary>
    public List<MapLevel> mapsLevel = [];

    /// <summary>The previous row of dots, the current one and the next.</summary>
    public List<LapContainer> lapContainers = [];

    int currentLevel, maxLevelUnlocked, currentLap;

    public float FadeDuration { get; set; } = 1;
    public LapContainer CurrentLapContainer => lapContainers[1];

    public bool IsMaxLevel() => currentLevel >= LevelData.Instance.LevelCount;

    /// <summary>
    /// At level 5 the four pictures show levels 4, 5, 6 and 7.
    /// </summary>
    public int GetLevelWithIndex(int index) => currentLevel + index - 1;

    public void StartMapLevelView(int level, int lapCount, int currentLapIndex)
    {
        currentLevel = level;
        // Without a saved record, the level being started counts as the highest unlocked.
        maxLevelUnlocked = PreslessData.Instance.MaxLevelUnlocked > 0 ? PreslessData.Instance.MaxLevelUnlocked : level;
        for (int i = 0; i < mapsLevel.Count; i++)
            mapsLevel[i].Setup(i, GetLevelWithIndex(i));
        for (int i = 0; i < lapContainers.Count; i++)
            lapContainers[i].Setup(i);
        BeginRow(lapCount);
        FinishToLap(currentLapIndex);
        SetupShowableMap();
    }

    public void FinishLap()
    {
        // At the last level BeginRow has already popped the whole row, so there is nothing left to
        // count.
        if (currentLap < CurrentLapContainer.DotList.Count && !IsMaxLevel())
            CurrentLapContainer.DotList[currentLap++].Stretch();
    }

    public void FinishToLap(int lapIndex)
    {
        // The lap given is the one about to be run: lap 4 on a fresh row pops 3 dots. The number
        // is taken once, before FinishLap moves currentLap.
        for (int missing = lapIndex - 1 - currentLap; missing > 0; missing--)
            FinishLap();
    }

    public void NextLevel(int lapCount)
    {
        if (!IsMaxLevel())
            MoveOn(currentLevel + 1, lapCount);
    }

    /// <summary>Jumps ahead; the carousel moves one place however far that is.</summary>
    public void AdvanceLevel(int level, int lapCount, int currentLap)
    {
        if (level > LevelData.Instance.LevelCount)
            return;
        // This picture slides into the centre, so it must get its level before MoveOn rotates the
        // list. Jumping from 5 to 9 shows 9 here instead of 6.
        mapsLevel[2].SetContent(level);
        MoveOn(level, lapCount);
        FinishToLap(currentLap);
    }

    public void RollBack(int lapCount)
    {
        currentLevel--;
        // The last picture wraps round to the front, so it takes the level before the new current
        // one: going back from 5 to 4, it shows 3.
        mapsLevel[^1].SetContent(currentLevel - 1);
        TurnBack(mapsLevel);
        TurnBack(lapContainers);
        SetupShowableMap();
        BeginRow(lapCount);
        // Leaves one dot unpopped: 11 laps make 10 dots, of which 9 pop.
        FinishToLap(lapCount - 1);
    }

    protected override void OnCreate() => instance = this;

    static void TurnOn<T>(List<T> ring) where T : CarouselItem
    {
        // The first item wraps to the far end of the ring as the others step forward, so the list
        // must then move it to the end as well.
        ring.ForEach(item => item.Next());
        ring.Add(ring[0]);
        ring.RemoveAt(0);
    }

    static void TurnBack<T>(List<T> ring) where T : CarouselItem
    {
        ring.ForEach(item => item.RollBack());
        ring.Insert(0, ring[^1]);
        ring.RemoveAt(ring.Count - 1);
    }

    void MoveOn(int level, int lapCount)
    {
        currentLevel = level;
        // The record only rises, so replaying lower levels leaves it unchanged.
        if (level > maxLevelUnlocked)
            PreslessData.Instance.MaxLevelUnlocked = maxLevelUnlocked = level;
        // This picture becomes the next one after the turn. The one that wraps keeps its old level
        // until a later move reaches it here.
        mapsLevel[^1].SetContent(level + 1);
        TurnOn(mapsLevel);
        TurnOn(lapContainers);
        SetupShowableMap();
        BeginRow(lapCount);
    }

    void SetupShowableMap()
    {
        mapsLevel[0].ShowMapLevel();
        mapsLevel[1].ShowMapLevel();
        // SetContent leaves a picture locked, so the next level is opened only if the record is
        // beyond the current one.
        if (currentLevel < maxLevelUnlocked)
            mapsLevel[2].ShowMapLevel();
    }

    // The boss lap has no dot.
    void BeginRow(int lapCount)
    {
        // Position 1 is the new row only after the lists have turned, so callers must rotate
        // first.
        var row = CurrentLapContainer;
        currentLap = 0;
        row.Reset();
        if (row.DotList.Count != lapCount - 1)
            row.CreateDots(dotTemplate, lapCount - 1, laps.Size.X);
        if (IsMaxLevel())
            row.SetMaxLevel();
    }
}
