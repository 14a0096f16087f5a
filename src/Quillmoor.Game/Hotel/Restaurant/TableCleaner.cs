using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// A table cleaner who clears the restaurant's chairs where they stand, as the player does, rather than carrying the
/// dishes away: it walks to the nearest chair left uncleared by a meal and works it clean.
/// </summary>
public sealed class TableCleaner : NPCHarvest
{
    [SetsRequiredMembers]
    public TableCleaner(StaffTemplate.Parts person)
        : base(person) { }

    /// <summary>The nearest chair that a meal has left and nobody else has taken on, in any zone.</summary>
    public override MapObject? GetAvailableResource() =>
        Candidates()
            .OfType<Chair>()
            .Where(chair => !chair.isActiveDone && !activeTargets.Contains(chair))
            .OrderBy(chair => Vector2.Distance(chair.Node.Position, Node.Position))
            .FirstOrDefault();
}
