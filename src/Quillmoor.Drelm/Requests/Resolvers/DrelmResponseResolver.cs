namespace Quillmoor.Drelm;

/// <summary>Reads login replies as MessagePack and mail as a JSON array.</summary>
public sealed class DrelmResponseResolver : IDrelmResponseResolver
{
    private readonly MessagePackFormatter<LoginResponse> login = new();
    private readonly MailBoxItemFormatter mailBox = new();

    public IResponseFormatter<LoginResponse> GetLoginResponseFormatter() => login;

    public IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter() => mailBox;
}
