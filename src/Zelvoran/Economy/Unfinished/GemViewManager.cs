/*
 * Accepts gem amounts with a position or a callback; the bodies are empty, so a call adds no gems
 * and runs no callback.
 */
namespace Zelvoran.Economy;

// TODO: a stand-in without behaviour.
public sealed class GemViewManager : Component
{
    public static GemViewManager instance = null!;
    public void Collect(Number n, Vector2 position, CallBack? callBack = null) { }
    public void CollectFake(Number n, Vector2 position, CallBack? callBack = null) { }
    public void CollectInCenter(Number n, CallBack? callBack = null) { }
    public void CollectFromMousePosition(Number n, CallBack? callBack = null) { }
}
