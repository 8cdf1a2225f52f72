/*
 * Offers one shared instance whose methods do nothing. rageBooster is created on first read and
 * then kept, so Tapper can query it.
 */
namespace Zelvoran.Racing;

// TODO: a stand-in without behaviour.
public sealed class BoosterManager
{
    public static BoosterManager Instance { get; } = new();
    public void Setup(CarData car) { }
    public void Setdown() { }
    public List<AbstractActiveSkill> AllBoosters { get; } = [];
    public Rage rageBooster => field ??= new();
    public static void InitInstance() { }
    public static void UnloadInstance() { }
}
