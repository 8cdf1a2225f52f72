namespace Zelvoran.Goals;

/// <summary>One line of the statistics panel: its label and the value it was given.</summary>
public sealed class StatisticItem : Component
{
    public Statistic statisticName;
    public Text content = null!;

    public void BindData(string value) => content.Value = value;
}
