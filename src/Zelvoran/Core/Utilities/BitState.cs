/*
 * Shifts a one to the flag's place; C# takes the shift modulo 32, so 33 means flag 1.
 */
namespace Zelvoran.Core;

/// <summary>Thirty-two flags in one word.</summary>
public struct BitState
{
    private int states;

    public readonly bool IsSet(int bit) => (states & (1 << bit)) != 0;
    public void Set(int bit) => states |= 1 << bit;
    public void Clear(int bit) => states &= ~(1 << bit);
    public void Clear() => states = 0;
}
