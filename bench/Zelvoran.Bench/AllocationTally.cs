using System.Diagnostics.Tracing;

namespace Zelvoran.Bench;

/// <summary>Counts the runtime's allocation samples by type, to show what allocates in each part of the run.</summary>
sealed class AllocationTally : System.Diagnostics.Tracing.EventListener
{
    readonly Dictionary<string, long> bytes = [];
    public bool Counting { get; set; }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!Counting || e.EventName != "GCAllocationTick_V4" || e.Payload == null)
            return;
        string type = e.Payload[e.PayloadNames!.IndexOf("TypeName")] as string ?? "?";
        long amount = Convert.ToInt64(e.Payload[e.PayloadNames!.IndexOf("AllocationAmount64")], System.Globalization.CultureInfo.InvariantCulture);
        lock (bytes)
            bytes[type] = bytes.GetValueOrDefault(type) + amount;
    }

    /// <summary>Prints what was counted since the last print, the largest first.</summary>
    public void Print(string phase)
    {
        Console.Error.WriteLine($"allocated in {phase}:");
        lock (bytes)
        {
            foreach (var (type, amount) in bytes.OrderByDescending(pair => pair.Value).Take(25))
                Console.Error.WriteLine($"  {amount / 1024,8} KB {type}");
            bytes.Clear();
        }
    }
}
