using System.Text;
using Quillmoor.Drelm;

namespace Quillmoor.LocalServices;

/// <summary>An answer of the backend.</summary>
public sealed record BackendReply(int Status, byte[] Body, string ContentType = "application/octet-stream")
{
    private const int Ok = 200;

    public static BackendReply Empty => Text("");

    /// <summary>A success whose body is neither a number, JSON nor one of the SDK's MessagePack records.</summary>
    public static BackendReply Rubbish => Text("<html>Please sign in to this network</html>");

    public static BackendReply Bytes(byte[] body) => new(Ok, body);

    public static BackendReply Text(string text) => new(Ok, Encoding.UTF8.GetBytes(text), "text/plain");

    public static BackendReply Json(object record) => new(Ok, JsonHelper.ToBytes(record), RequestInfo.JsonType);

    public static BackendReply MessagePack<T>(T record) =>
        new(Ok, DrelmMessagePack.Serialize(record), RequestInfo.MessagePackType);

    public static BackendReply Error(int status, string message) =>
        Json(new ErrorMessage { Message = message }) with
        {
            Status = status,
        };
}
