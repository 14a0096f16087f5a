namespace Quillmoor.Drelm;

/// <summary>Writes event batches and logins as MessagePack, and all else as JSON.</summary>
public sealed class DrelmRequestResolver : IDrelmRequestResolver
{
    public void Resolve(RequestInfo request, List<EventItem> record) => Pack(request, record);

    public void Resolve(RequestInfo request, LoginInfo record) => Pack(request, record);

    public void Resolve(RequestInfo request, object record) => request.SetBodyRaw(JsonHelper.ToBytes(record));

    private static void Pack<T>(RequestInfo request, T record)
    {
        request.SetBodyRaw(DrelmMessagePack.Serialize(record));
        request.SetMessagePackContentType();
    }
}
