/*
 * Makes a row for each power-up of the manager at the start and redraws a single one on request.
 */
namespace Zelvoran.Rewards;

/// <summary>A stand-alone list of all power-up rows; its column gives it their height.</summary>
public sealed class PowerUpItemsView : Component
{
    public Template<PowerUpItemView> rowTemplate = null!;
    public SceneObject listItemsStore = null!;

    readonly List<PowerUpItemView> listItems = [];

    public void LoadAllItems()
    {
        foreach (var powerUp in PowerUpManager.Instance.PowerUps)
            GenerateNewItem().Setup(powerUp);
        // Comes after the rows exist, since the height is summed from the children.
        PowerUpUIManager.instance?.FitContentHeight();
    }

    public PowerUpItemView GenerateNewItem() => rowTemplate.Instantiate(listItemsStore).Do(listItems.Add);

    /// <summary>
    /// Does nothing when no row has that id.
    /// </summary>
    public void UpdateItem(AbstractPowerUp powerUp) => listItems.Find(row => row.ID == powerUp.id)?.UpdateUI();

    protected override void Start() => LoadAllItems();
}
