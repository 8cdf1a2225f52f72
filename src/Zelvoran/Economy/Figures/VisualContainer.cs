namespace Zelvoran.Economy;

/// <summary>The crowd beside the track: a figure for every working generator, and the two sponsors.</summary>
public sealed class VisualContainer : Component
{
    public static VisualContainer instance = null!;

    public List<Visual> listVisuals = [];
    public Template<VisualItem> generatorVisualPrefab = null!;
    public Sponsor goldSponsorManager = null!;
    public Sponsor silverSponsorManager = null!;
    public SceneObject sponsorPedestalPanel = null!;

    const int FirstMaterialLift = 100;

    readonly List<VisualItem> listVisualItems = [];

    /// <summary>The drawing of the first figure made: every figure drawn from it stands above the rest.</summary>
    RigData? firstMat;

    public void ShowVisual(Generator.VisualInfo visual, int generatorId, bool showParticle)
    {
        if (visual.skeletonDataAsset == null || listVisualItems.Exists(item => item.Id == generatorId))
            return;

        var figure = generatorVisualPrefab.Instantiate(SlotOf(generatorId));
        figure.Show(visual.skeletonDataAsset, generatorId);
        listVisualItems.Add(figure);
        if (SortingOrderOf(generatorId) is { } order)
            figure.Object.SortingOrder = order;
        firstMat ??= figure.SharedMaterial;
        if (figure.SharedMaterial == firstMat)
            figure.Object.SortingOrder += FirstMaterialLift;
        if (showParticle)
            figure.Upgrade();
    }

    /// <summary>Where a generator's figure is drawn among the others; none keeps the figure's own place.</summary>
    static int? SortingOrderOf(int generatorId) => generatorId switch
    {
        7 or 8 or 11 or 13 or 24 or 32 or 34 => 2,
        10 or 16 or 17 or 25 or 35 => 0,
        19 or 27 => -1,
        29 => -2,
        31 => -3,
        _ => null,
    };

    public void UpgradeVisual(int id) => listVisualItems.Find(item => item.Id == id)?.Upgrade();

    /// <summary>Where a generator's figure stands, in the space of the interface.</summary>
    public Vector2 GetVisualItemPosition(int id) => Globals.cameraExchange.MainToUI(SlotOf(id).Position);

    /// <summary>The middle of a generator's figure, in the space of the interface.</summary>
    public Vector2 GetParticlePosition(int id) => Globals.cameraExchange.MainToUI(SlotOf(id).TransformPoint(VisualItem.ParticleOffset));

    public void ShowSilverSponsorManager(bool animated) => ShowSponsor(silverSponsorManager, animated);

    public void ShowGoldSponsorManager(bool animated) => ShowSponsor(goldSponsorManager, animated);

    public void ShowSponsorManager()
    {
        if (goldSponsorManager.Object.ActiveSelf)
            goldSponsorManager.AnimateFirstShow();
        if (silverSponsorManager.Object.ActiveSelf)
            silverSponsorManager.AnimateFirstShow();
    }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false })
            Object.Destroy();
        else
            instance = this;
    }

    protected override void Start()
    {
        if (PowerUpManager.Instance.CollectedSilverSuperPowers.Length > 0)
            ShowSilverSponsorManager(false);
        if (PowerUpManager.Instance.CollectedGoldSuperPowers.Length > 0)
            ShowGoldSponsorManager(false);
    }

    void ShowSponsor(Sponsor sponsor, bool animated)
    {
        sponsorPedestalPanel.SetActive(true);
        sponsor.Show(animated);
    }

    SceneObject SlotOf(int id)
    {
        if (listVisuals.Find(visual => visual.id == id) is { } slot)
            return slot.Object;

        Log.Error($"No slot for the figure of generator {id}");
        return Object;
    }
}
