/*
 * Fixes which picture covers which where they overlap: higher orders are drawn later, so the
 * ground hides the feet of both building rings.
 */
namespace Zelvoran.Racing;

/// <summary>Sorting orders of the race world, back to front.</summary>
public static class RaceOrder
{
    public const int Sky = -900;
    public const int FarRing = -800;
    public const int NearRing = -700;
    public const int Ground = -600;
    public const int Grass = -500;
    public const int Flag = -400;
    public const int Rival = 300;
    public const int Player = 400;
    public const int Blast = 450;
    public const int Monkey = 500;
    public const int Mirror = 600;
}
