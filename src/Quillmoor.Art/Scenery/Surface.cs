namespace Quillmoor.Art;

/// <summary>What covers a stretch of ground outside the rooms.</summary>
public enum Surface
{
    Lawn,

    /// <summary>A street along y, nine cells wide, with a broken line down its middle.</summary>
    Street,
    Asphalt,
    Pavement,
    Path,
    Hall,
}
