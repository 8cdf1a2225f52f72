namespace Zelvoran.Core;

/// <summary>A leaf that keeps its value within a range. It starts at the minimum.</summary>
public sealed class BoundParameter : Parameter
{
    private readonly Number minValue;
    private readonly Number maxValue;

    public BoundParameter() : this("", 0, 1)
    {
    }

    public BoundParameter(string name, Number minValue, Number maxValue) : base(name, minValue)
    {
        this.minValue = minValue;
        this.maxValue = Number.Max(minValue, maxValue);
    }

    protected override Number Limit(Number wanted) => Number.Clamp(wanted, minValue, maxValue);
}
