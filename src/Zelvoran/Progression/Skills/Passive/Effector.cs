/*
 * Pairs a number with its kind and leaves the arithmetic to whoever reads them; setting Value
 * notifies the listeners of changed.
 */
namespace Zelvoran.Progression;

/// <summary>A named value that says how it is meant to be applied.</summary>
public sealed class Effector
{
    public string name = "";
    public Type type;

    public event Action? changed;

    public enum Type { ADDEND, PERCENTAGE, MULTIPLIER }

    public Number Value
    {
        get;
        set
        {
            // Stored before the event, so listeners read the new value. Setting an equal value
            // raises it too.
            field = value;
            changed?.Invoke();
        }
    }

    public static Effector Addend(Number value, string name) => new() { type = Type.ADDEND, Value = value, name = name };

    public static Effector Percentage(Number value, string name) => new() { type = Type.PERCENTAGE, Value = value, name = name };

    public static Effector Multiplier(Number value, string name) => new() { type = Type.MULTIPLIER, Value = value, name = name };
}
