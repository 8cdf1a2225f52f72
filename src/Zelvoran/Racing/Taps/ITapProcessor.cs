namespace Zelvoran.Racing;

/// <summary>A source of taps. Positions are screen points.</summary>
public interface ITapProcessor
{
    int Taps { get; }
    bool Hold { get; }
    Vector2 TapPosition { get; }
    Vector2 HoldPosition { get; }

    void UpdateTaps();
}
