namespace Quillmoor.Drelm;

/// <summary>Decodes replies without ever throwing.</summary>
public static class DrelmSerializer
{
    /// <summary>The reply's record; null, with an error in the log, when it cannot be read.</summary>
    public static T? Deserialize<T>(byte[]? bytes, ResponseResolver resolver)
    {
        try
        {
            return resolver.GetFormatter<T>().Deserialize(bytes);
        }
        catch (Exception error)
        {
            LogUtil.LogError($"Failed to DrelmSerializer Deserialize {typeof(T).FullName} error: ${error.Message}");
            return default;
        }
    }
}
