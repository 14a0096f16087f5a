namespace Quillmoor.Game.Scenes;

/// <summary>A zone of a floor plan.</summary>
/// <param name="Id">With the hotel's id in front, as in "Surface_1_0".</param>
/// <param name="Area">In path cells.</param>
/// <param name="Board">The plan's point at which the zone is paid for; null for one that is open from the start.</param>
/// <param name="Floors">What can be walked on outside its rooms.</param>
public sealed record PlanZone(string Id, CellBounds Area, Vector2? Board, IReadOnlyList<Paving> Floors)
{
    /// <summary>The area in cells of the zone grid.</summary>
    public CellBounds Bounds =>
        new(
            Area.X / PlanSpace.ZoneCell,
            Area.Y / PlanSpace.ZoneCell,
            Area.Width / PlanSpace.ZoneCell,
            Area.Height / PlanSpace.ZoneCell
        );
}
