namespace Zelvoran.UI;

/// <summary>An icon on its way to the trophy button, whose badge it refreshes on arrival.</summary>
public sealed class IconFlyItem : Component
{
    public Image icon = null!;
    public float timeToFly = 0.6f;

    public void Init(Vector2 fromVec, Vector2 target, Sprite? sprite)
    {
        icon.Sprite = sprite;
        Object.Position = fromVec;
        StartRoutine(Tween.Move(this, target, timeToFly, done: () =>
        {
            EventDispatcher.Instance.Dispatch(EventName.TROPHY_BADGE_COUNT_CHANGED);
            Object.Destroy();
        }));
    }
}
