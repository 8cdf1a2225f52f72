/*
 * Holds a pair of whole-number bounds, without checking their order.
 */
namespace Zelvoran.Racing;

public struct IntRange
{
    public int min, max;
}
