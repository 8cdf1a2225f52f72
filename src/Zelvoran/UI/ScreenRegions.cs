namespace Zelvoran.UI;

/// <summary>
/// The places on the race screen, each an empty rectangle for one feature, so that nothing overlaps. Heights count from the top down to the
/// road, which runs from 960 to 1095 above the bottom edge, and from the bottom up below it.
/// </summary>
public sealed class ScreenRegions
{
    public const float TabStripHeight = 160, HeaderHeight = 120, CollapsedBoardHeight = 760;

    private const float SlotSize = 140, SlotPitch = 156, SlotMargin = 16, FirstSlot = 168;

    /// <summary>The whole screen, behind the rest of the menu.</summary>
    public SceneObject OverRace { get; } = new SceneObject(nameof(OverRace)).Fill();

    public SceneObject LevelMap { get; } = new SceneObject(nameof(LevelMap)).Sized(700, 190).At(Anchor.Top, 0, -10);
    public SceneObject ProgressBar { get; } = new SceneObject(nameof(ProgressBar)).Sized(680, 90).At(Anchor.Top, 0, -200);
    /// <summary>The notice feed's column of four tiles, at the right edge of the planet's face, between the tab strip and the skill buttons,
    /// right of the dashboard and below the sponsors' stand; each row's panel unrolls from its tile to the left. Above the road the pinata,
    /// the monkey, the boost bars, the slots and the race buttons leave no room for four rows with their panels. An open board covers this
    /// place, so the feed then rides on the board, out of sight.</summary>
    public SceneObject Notices { get; } = new SceneObject(nameof(Notices)).Sized(85, 364).At(Anchor.BottomRight, -SlotMargin, TabStripHeight + 10);

    /// <summary>The band over the road, below the pinata and the monkey and above the skill buttons, that no button reaches: the boss ribbon
    /// sweeps along it.</summary>
    public const float RoadBandTop = 862, RoadBandHeight = 190;

    /// <summary>The new-quest card, in the road band left of the mirror.</summary>
    public SceneObject RoadNotice { get; } = new SceneObject(nameof(RoadNotice)).Sized(660, RoadBandHeight).At(Anchor.Top, -70, -RoadBandTop);

    public SceneObject QuestSlot { get; } = Slot(nameof(QuestSlot), Anchor.TopLeft, 0);
    public SceneObject CalendarSlot { get; } = Slot(nameof(CalendarSlot), Anchor.TopLeft, 1);
    public SceneObject WheelSlot { get; } = Slot(nameof(WheelSlot), Anchor.TopLeft, 2);
    public SceneObject TournamentSlot { get; } = Slot(nameof(TournamentSlot), Anchor.TopLeft, 3);

    public SceneObject DoubleGoldSlot { get; } = Slot(nameof(DoubleGoldSlot), Anchor.TopRight, 0);
    public SceneObject OfferSlot { get; } = Slot(nameof(OfferSlot), Anchor.TopRight, 1);
    public SceneObject ChipSlot { get; } = Slot(nameof(ChipSlot), Anchor.TopRight, 2);
    /// <summary>The boost bars, left of the column of slots, below the gold row, which the widest amount fills, and above the waiting monkey.</summary>
    public SceneObject BoostBars { get; } = new SceneObject(nameof(BoostBars)).Sized(152, 134).At(Anchor.TopRight, -2 * SlotMargin - SlotSize, -410);

    public SceneObject SkillRow { get; } = new SceneObject(nameof(SkillRow)).Sized(1000, 180).At(Anchor.Bottom, 0, 775);

    /// <summary>On the planet's face, where an open board covers it, and narrow enough to leave the notice tiles room at its right.</summary>
    public SceneObject Dashboard { get; } = new SceneObject(nameof(Dashboard)).Sized(840, 330).At(Anchor.Bottom, 0, 300);

    /// <summary>A row in the header of the magic tools' tab.</summary>
    public SceneObject ArtifactInfo { get; } = Kit.Row(12).Named(nameof(ArtifactInfo));

    public Node[] All =>
    [
        OverRace, Dashboard, LevelMap, ProgressBar, QuestSlot, CalendarSlot, WheelSlot, TournamentSlot,
        DoubleGoldSlot, OfferSlot, ChipSlot, BoostBars, SkillRow, Notices, RoadNotice,
    ];

    private static SceneObject Slot(string name, Vector2 corner, int index) =>
        new SceneObject(name).Sized(SlotSize).At(corner, corner.X == 0 ? SlotMargin : -SlotMargin, -FirstSlot - index * SlotPitch);
}
