namespace Zelvoran.Racing;

/// <summary>The explosion of a beaten rival.</summary>
public sealed class EnemyBlast : Component
{
    public void Blast()
    {
        SetActive(true);
        Get<Rig>().Play("Blast", loop: false);
    }

    protected override void OnCreate() => Get<Rig>().Completed += _ => SetActive(false);
}
