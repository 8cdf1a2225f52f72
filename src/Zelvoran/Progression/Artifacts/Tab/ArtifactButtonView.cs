/*
 * Switches between a price button and a max icon for one tool, and carries out the upgrade. After
 * a purchase it refreshes the whole row through sender, which calls Setup here again, so the last
 * level swaps the button for the icon.
 */
namespace Zelvoran.Progression;

/// <summary>Buys a tool's next level with milk, or shows that it has none left.</summary>
public sealed class ArtifactButtonView : Component
{
    public SceneObject maxIcon = null!;
    public SceneObject avatar = null!;
    public SceneObject parent = null!;
    public VarnitButton button = null!;

    AbstractArtifact? target;
    ArtifactItemView? sender;

    /// <summary>
    /// The max check comes before GetCost, so no price is asked for a tool without a next level. A
    /// cost equal to the balance is enough.
    /// </summary>
    public bool CanUpgrade => target != null && !target.upgrader.MaxUpgraded && target.upgrader.GetCost() <= ArtifactUIManager.Money;

    public void Setup(AbstractArtifact artifact, ArtifactItemView row)
    {
        bool maxed = artifact.upgrader.MaxUpgraded;
        maxIcon.SetActive(maxed);
        button.SetActive(!maxed);
        if (maxed)
            return;
        (target, sender) = (artifact, row);
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (target == null)
            return;
        button.SetContent(target.upgrader.GetCost().ToString());
        button.Interactable = CanUpgrade;
    }

    public void OnClick()
    {
        if (!CanUpgrade)
            return;
        SoundManager.Instance.PlaySoundButtonTap();
        // The level rises before Pay, because Pay saves the records first and they must already
        // hold it.
        var price = target!.upgrader.Upgrade();
        ArtifactUIManager.Pay(price);
        sender?.UpdateUI();
        SessionSettings.RequestSaveData();
        AnimUpgradeMgr.instance.PlayAnim(UpgradeType.UpgradeArtifact, avatar.Position, parent);
    }
}
