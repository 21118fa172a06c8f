using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace RollingRescue.Bench;

/// Counts the runtime's allocation samples (one per ~100 KB) by type: where the bytes of a frame go.
sealed class AllocationSampler : EventListener
{
    public readonly ConcurrentDictionary<string, int> samples = new();
    public volatile bool on;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!on || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick")) return;
        int i = e.PayloadNames.IndexOf("TypeName");
        if (i >= 0) samples.AddOrUpdate(e.Payload[i]?.ToString() ?? "?", 1, (_, n) => n + 1);
    }
}
