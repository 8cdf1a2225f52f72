namespace Zelvoran.Core;

/// <summary>A leaf of the balance graph. Every set notifies, also of an unchanged value.</summary>
public class Parameter(string name, Number value) : IParameter
{
    private Number value = value;

    public Parameter() : this("", 0)
    {
    }

    public Parameter(Number value) : this("", value)
    {
    }

    public Parameter(string name) : this(name, default)
    {
    }

    public event Action<IParameter>? Changed;

    public string Name { get; set; } = name;
    public string Description => Name;

    public Number Value
    {
        get => value;
        set
        {
            this.value = Limit(value);
            Changed?.Invoke(this);
        }
    }

    protected virtual Number Limit(Number wanted) => wanted;
}
