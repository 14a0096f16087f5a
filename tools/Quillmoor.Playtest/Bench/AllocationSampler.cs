/*
 * Ranks types by their share of the bytes that the runtime's allocation events report. Creating
 * the listener subscribes it to the runtime's event source, but samples count only while
 * IsListening is true. Totals carry over from one such spell to the next, and Summary reads them
 * without resetting them.
 */
using System.Diagnostics.Tracing;

namespace Quillmoor.Playtest;

/// <summary>
/// Listens to the runtime's samples of allocation, one for about every 100 KB, and sums them by type, so that the
/// bench can name what a frame allocates.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;
    private const int MostTypesShown = 15;

    private readonly Dictionary<string, long> bytesByType = [];

    public bool IsListening { get; set; }

    public string Summary()
    {
        lock (bytesByType)
        {
            // Counts the types beyond the cut too, so the lines shown can add up to less than
            // 100%: 300 of 400 bytes gives 75.0%.
            var total = Math.Max(1, bytesByType.Values.Sum());
            return string.Join(
                "\n",
                bytesByType
                    .OrderByDescending(type => type.Value)
                    .Take(MostTypesShown)
                    .Select(type => $"{100.0 * type.Value / total, 5:0.0}%  {type.Key}")
            );
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        // Matches by prefix because the runtime adds a version suffix to the event's name.
        if (!IsListening || sample.EventName?.StartsWith("GCAllocationTick") != true || sample.Payload is null)
            return;
        var type = sample.Payload[sample.PayloadNames!.IndexOf("TypeName")] as string ?? "?";
        var bytes = Convert.ToInt64(sample.Payload[sample.PayloadNames.IndexOf("AllocationAmount64")]);
        // Events can arrive on several allocating threads at once, even while Summary enumerates.
        lock (bytesByType)
            bytesByType[type] = bytesByType.GetValueOrDefault(type) + bytes;
    }
}
