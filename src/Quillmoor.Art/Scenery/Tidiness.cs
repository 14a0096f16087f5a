namespace Quillmoor.Art;

/// <summary>The state that a piece of bedroom furniture is shown in.</summary>
public enum Tidiness
{
    Clean,
    Dirty,

    /// <summary>With a guest under the blanket. Other pieces than the bed look clean.</summary>
    SleptIn,
}
