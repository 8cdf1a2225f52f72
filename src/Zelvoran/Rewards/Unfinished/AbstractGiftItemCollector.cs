namespace Zelvoran.Rewards;

// TODO: stands in until the real type exists.
public abstract class AbstractGiftItemCollector : Component
{
    public class Data;
}
