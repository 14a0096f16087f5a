namespace Quillmoor.Drelm;

/// <summary>A <see cref="MailBoxItem"/> on the wire, without what only this device knows.</summary>
[MessagePack.ExcludeFormatterFromSourceGeneratedResolver]
internal sealed class MailBoxItemLayout : RecordLayout<MailBoxItem>
{
    public MailBoxItemLayout()
    {
        Field(mail => ref mail.id);
        Field(mail => ref mail.title);
        Field(mail => ref mail.body);
        Field(mail => ref mail.type);
        Field(mail => ref mail.reward);
        Field(mail => ref mail.link);
        Field(mail => ref mail.createdAt);
    }
}
