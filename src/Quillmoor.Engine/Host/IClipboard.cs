namespace Quillmoor.Engine;

/// <summary>Takes text that the player can paste elsewhere.</summary>
public interface IClipboard
{
    void Copy(string text);
}
