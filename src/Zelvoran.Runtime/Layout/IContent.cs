namespace Zelvoran.Runtime;

/// <summary>A component that gives its object a natural size.</summary>
public interface IContent
{
    /// <summary>Whether it takes a column's whole width instead of its natural one.</summary>
    bool FillsColumn { get; }

    float MeasureWidth();

    float MeasureHeight(float width);
}
