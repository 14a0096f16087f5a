namespace Quillmoor.Drelm;

/// <summary>Chooses the reader for a type of reply.</summary>
public sealed class ResponseResolver(IDrelmResponseResolver inner)
{
    /// <summary>The type's own reader, or null if it has none.</summary>
    public object? GetFormatter(Type type) =>
        type == typeof(string) ? new StringFormatter()
        : type == typeof(LoginResponse) ? inner.GetLoginResponseFormatter()
        : type == typeof(MailBoxItem[]) ? inner.GetMailBoxResponseFormatter()
        : null;

    public IResponseFormatter<T> GetFormatter<T>() =>
        GetFormatter(typeof(T)) as IResponseFormatter<T> ?? new JsonFormatter<T>();
}
