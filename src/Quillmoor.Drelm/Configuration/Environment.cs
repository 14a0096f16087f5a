namespace Quillmoor.Drelm;

/// <summary>Which set of service addresses is in use.</summary>
public enum Environment
{
    Production,
    Development,
}
