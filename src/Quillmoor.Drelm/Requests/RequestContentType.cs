namespace Quillmoor.Drelm;

/// <summary>The body format of logins and event batches.</summary>
public enum RequestContentType
{
    Json,
    MessagePack,
}
