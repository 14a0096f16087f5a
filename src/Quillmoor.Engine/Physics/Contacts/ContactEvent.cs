namespace Quillmoor.Engine;

/// <summary>The reports that a contact makes in its life.</summary>
internal enum ContactEvent
{
    Enter,
    Stay,
    Exit,
}
