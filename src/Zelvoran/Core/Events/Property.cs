/*
 * Holds one value and raises Changed only when the new value differs by default equality.
 */
namespace Zelvoran.Core;

/// <summary>A value that announces its changes.</summary>
public sealed class Property<T>(T? value = default)
{
    private T? value = value;

    public event Action<T?>? Changed;

    public T? Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value))
                return;
            // Stored first, so handlers reading Value see the new one.
            this.value = value;
            Changed?.Invoke(value);
        }
    }
}
