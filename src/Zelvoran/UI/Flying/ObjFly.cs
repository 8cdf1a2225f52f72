namespace Zelvoran.UI;

/// <summary>Moves its object on an easing flight. A new flight ends the old one, whose callback is dropped.</summary>
public sealed class ObjFly : Component
{
    private Routine? coFly;

    public Vector2 Position { get => Object.Position; set => Object.Position = value; }

    public void FlyTo(Vector2 position, float duration, CallBack? callBack) => Fly(() => position, duration, callBack);

    /// <summary>Follows a target that may move.</summary>
    public void FlyTo(Node target, float duration, CallBack? callBack) => Fly(() => target.Object.Position, duration, callBack);

    public void FlySlowDownTo(Vector2 position, float duration) => FlyTo(position, duration, null);

    private void Fly(Func<Vector2> target, float duration, CallBack? callBack)
    {
        StopRoutine(coFly);
        var from = Position;
        coFly = StartRoutine(Tween.Over(duration, t => Position = Vector2.Lerp(from, target(), t), Ease.OutCubic, () => callBack?.Invoke()));
    }
}
