/*
 * Wraps angles in degrees or radians by remainder, either into one positive turn or centred on
 * zero.
 */
namespace Zelvoran.Core;

public static class AngleUtils
{
    public const float PI2 = 2 * MathF.PI;

    /// <summary>
    /// The added turn lifts negative remainders: -90 gives 270, which Clamp180 then turns back into
    /// -90.
    /// </summary>
    public static float ClampDegreeUnsigned(float a) => (a % 360 + 360) % 360;
    public static float ClampDegreeSigned(float a) => a % 360;
    public static float Clamp180(float a) => Centre(ClampDegreeUnsigned(a), 360);
    public static float ClampRadianUnsigned(float a) => (a % PI2 + PI2) % PI2;
    public static float ClampRadianSigned(float a) => a % PI2;
    public static float ClampPi(float a) => Centre(ClampRadianUnsigned(a), PI2);

    private static float Centre(float angle, float turn) => angle <= turn / 2 ? angle : angle - turn;
}
