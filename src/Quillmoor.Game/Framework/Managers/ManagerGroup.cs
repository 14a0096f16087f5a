namespace Quillmoor.Game.Framework;

/// <summary>Managers that are initialised in the same frame, in order.</summary>
public sealed class ManagerGroup(params IReadOnlyList<GameManager> members)
{
    public readonly IReadOnlyList<GameManager> managers = members;
}
