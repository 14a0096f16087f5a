namespace Quillmoor.Drelm;

/// <summary>Whether a tracker keeps many keys at once, or forgets the others when a key starts.</summary>
public enum DrelmDurationMode
{
    MultipleKey = 1,
    SingleKey = 2,
}
