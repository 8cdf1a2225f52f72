/*
 * Gathers all figures into one list at Start and shows one at a time. Setting Index is the single
 * way to change figure: it wraps the number, then UpdateView loads the figure into the rig,
 * refreshes the index and name labels, refills the drop-down and plays the first clip. The labels
 * read back from this component, so the index must be stored before they update.
 */
namespace Zelvoran.App;

/// <summary>
/// The developer's figure viewer: every rival, generator figure and car in one list, stepped through with wrap-around. The chosen
/// figure plays its first clip; the drop-down lists its clips and plays the one picked.
/// </summary>
public sealed class EnemyView : Component
{
    public IndexView indexView = null!;
    public NameView nameView = null!;
    public Rig anim = null!;
    public Dropdown listAnimName = null!;
    public readonly List<RigData> listSkeletonData = [];
    public int animIndex;

    private int _index;

    public int Index
    {
        get => _index;
        set
        {
            // With 5 figures, Next from 4 gives 5 and wraps to 0, and Prev from 0 gives -1 and
            // wraps to 4. The list must not be empty, since UpdateView reads the current figure at
            // once.
            _index = value < 0 ? listSkeletonData.Count - 1 : value >= listSkeletonData.Count ? 0 : value;
            UpdateView();
        }
    }

    public string Name => CurrentSkeletonData.Name;

    public RigData CurrentSkeletonData => listSkeletonData[_index];

    public IReadOnlyList<string> Animations => [.. CurrentSkeletonData.ClipNames];

    public void Next() => Index++;

    public void Prev() => Index--;

    public void SetAnim(string name)
    {
        // A name the figure lacks is ignored, and whatever the rig is doing goes on.
        if (CurrentSkeletonData.HasClip(name))
            anim.Play(name, loop: true);
    }

    public void SetAnim(int id)
    {
        // Animations builds a new list on each read, so it is read once here.
        var animations = Animations;
        if (id >= 0 && id < animations.Count)
            SetAnim(animations[id]);
    }

    /// <summary>
    /// Creates just the managers that are still null, so the viewer can fill its list where they
    /// have not been set up, and keeps existing ones. Figures are appended without clearing, so
    /// this is meant to run once.
    /// </summary>
    public void LoadList()
    {
        if (Localizer.Instance is null)
            Localizer.InitInstance();
        if (BoosterManager.Instance is null)
            BoosterManager.InitInstance();
        if (GeneratorManager.Instance is null)
            GeneratorManager.InitInstance();
        if (CarDataManager.Instance is null)
            CarDataManager.InitInstance();

        var enemies = EnemyResource.Instance;
        foreach (var avatar in enemies.normals.Concat(enemies.golds).Concat(enemies.bosses))
            listSkeletonData.Add(avatar.skeletonDataAsset);
        foreach (var generator in GeneratorManager.Instance!.Generators)
        {
            // Generators without a figure are skipped, so list positions do not match generator
            // numbers.
            if (generator.visualInfo.skeletonDataAsset is { } figure)
                listSkeletonData.Add(figure);
        }
        foreach (var car in CarDataManager.Instance!.Cars)
            listSkeletonData.Add(car.skeletonDataAsset);
    }

    public void UpdateView()
    {
        anim.Stop();
        anim.Data = CurrentSkeletonData;
        indexView.UpdateView();
        nameView.UpdateView();
        // Reset before the options change, so a choice from a longer clip list does not point past
        // the end of a shorter one.
        listAnimName.Value = 0;
        listAnimName.Options = Animations;
        SetAnim(0);
    }

    protected override void Start()
    {
        LoadList();
        Index = 0;
    }
}
