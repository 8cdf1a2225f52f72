namespace Zelvoran.App;

// TODO: stands in until prestige exists.
public sealed partial class Globals
{
    public static Number GetPrestigeDataForChest() => 0;
    public static void Prestige(bool forTournament) { }
}
