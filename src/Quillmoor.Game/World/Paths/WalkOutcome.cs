namespace Quillmoor.Game.World;

/// <summary>What came of asking a <see cref="Walker"/> to go somewhere.</summary>
public enum WalkOutcome
{
    Started,

    /// <summary>The target is the cell that the walker stands in.</summary>
    AlreadyThere,

    /// <summary>Nothing has changed: a walk under way goes on.</summary>
    NoRoute,
}
