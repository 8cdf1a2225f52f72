/*
 * Polls the touch input once per UpdateTaps call and reports at most one tap and one hold. The
 * first finger that qualifies gives the position, and later ones are ignored.
 */
namespace Zelvoran.Racing;

/// <summary>The screen as a tap source. Several fingers landing in one frame count once.</summary>
public sealed class TapProcessor : ITapProcessor
{
    public int Taps { get; private set; }
    public bool Hold { get; private set; }
    /// <summary>
    /// Keeps its old value when no tap lands, so read it only while Taps is above 0.
    /// </summary>
    public Vector2 TapPosition { get; private set; }
    public Vector2 HoldPosition { get; private set; }

    public void UpdateTaps()
    {
        (Taps, Hold) = (0, false);
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (Taps == 0 && InputUtils.PointerOverNothing(touch, TouchPhase.Began))
                (Taps, TapPosition) = (1, touch.Position);
            if (!Hold && touch.Phase is TouchPhase.Moved or TouchPhase.Stationary && InputUtils.PointerOverNothing(touch))
                (Hold, HoldPosition) = (true, touch.Position);
        }
    }
}
