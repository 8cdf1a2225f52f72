/*
 * Pins down the order and timing in which the two event dispatchers call their listeners, by
 * letting each listener append to a string that is compared at the end.
 */
namespace Zelvoran.Tests;

public class EventTests : CoreTest
{
    static EventDispatcher Bus => EventDispatcher.Instance;

    [Fact]
    public void ListenersRunByPriorityWithTheNewestFirst()
    {
        // Lower numbers run first and equal ones in reverse order of adding: d and b at 0, e at 3,
        // then c and a at 5.
        var order = new List<string>();
        foreach (var (name, priority) in new[] { ("a", 5), ("b", 0), ("c", 5), ("d", 0), ("e", 3) })
            Bus.AddListener("k", (_, _) => order.Add(name), priority);
        Bus.Dispatch("k");
        Assert.Equal("dbeac", string.Concat(order));
    }

    [Fact]
    public void ChangesDuringADispatchCountFromTheNextOne()
    {
        string calls = "";
        Bus.AddListener("k", Removed);
        Bus.AddListener("k", Removed, priority: 9);
        Bus.AddListener("k", Swap);
        // Swap is newer and runs before Removed, yet Removed is still called: a dispatch keeps the
        // listeners it began with.
        Bus.Dispatch("k");
        Bus.Dispatch("k");
        Assert.Equal("removed added ", calls);
        Assert.Contains("already added", Assert.Single(Complaints));

        void Removed(string key, object? data) => calls += "removed ";

        void Swap(string key, object? data)
        {
            Bus.RemoveListener(key, Swap);
            Bus.RemoveListener(key, Removed);
            Bus.AddListener(key, (_, _) => calls += "added ");
        }
    }

    [Fact]
    public void AStickyEventReachesOnlyTheFirstListenerAndOnlyOnce()
    {
        var sticky = DelayedEventDispatcher.Instance;
        string calls = "";
        sticky.Dispatch("k");
        sticky.Dispatch("k");
        // The two earlier dispatches arrive here as one call, giving "1"; the last dispatch then
        // reaches both listeners and adds "12".
        sticky.AddListener("k", _ => calls += "1");
        sticky.AddListener("k", _ => calls += "2");
        sticky.Dispatch("k");
        Assert.Equal("112", calls);
    }
}
