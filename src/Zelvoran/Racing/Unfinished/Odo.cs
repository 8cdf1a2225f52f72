namespace Zelvoran.Racing;

// TODO: stands in until drawing and input exist.
public sealed class Odo : Component
{
    public static Odo instance = null!;
    public PinataDurationManager pinataManager = null!;
}
