namespace Zelvoran.Goals;

// TODO: stands in until its view can be drawn.
public sealed class StatisticPanel : MonoFrame;
