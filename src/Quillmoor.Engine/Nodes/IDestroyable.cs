namespace Quillmoor.Engine;

/// <summary>Something that tests as gone once destroyed, while its fields stay readable.</summary>
public interface IDestroyable
{
    bool IsGone { get; }
}
