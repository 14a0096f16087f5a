namespace Quillmoor.Drelm;

/// <summary>Reads a reply as a JSON array of mail. An empty reply is an empty mailbox.</summary>
public sealed class MailBoxItemFormatter : IResponseFormatter<MailBoxItem[]>
{
    public MailBoxItem[] Deserialize(byte[]? bytes) => new JsonFormatter<MailBoxItem[]>().Deserialize(bytes) ?? [];
}
