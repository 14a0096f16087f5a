namespace Quillmoor.Drelm;

/// <summary>The readers of the replies that are not plain JSON records.</summary>
public interface IDrelmResponseResolver
{
    IResponseFormatter<LoginResponse> GetLoginResponseFormatter();

    IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter();
}
