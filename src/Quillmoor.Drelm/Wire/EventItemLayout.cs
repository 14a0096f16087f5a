/*
 * Gives RecordLayout an event's name, then its parameters, by reference, and a blank item with
 * both fields null.
 */
namespace Quillmoor.Drelm;

/// <summary>An <see cref="EventItem"/> on the wire.</summary>
[MessagePack.ExcludeFormatterFromSourceGeneratedResolver]
internal sealed class EventItemLayout : RecordLayout<EventItem>
{
    public EventItemLayout()
    {
        Field(item => ref item.eventName);
        Field(item => ref item.parameters);
    }

    protected override EventItem Blank() => new(null, null);
}
