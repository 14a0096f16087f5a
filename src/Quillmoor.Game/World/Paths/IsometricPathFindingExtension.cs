namespace Quillmoor.Game.World;

/// <summary>Asks the zones about cells.</summary>
public static class IsometricPathFindingExtension
{
    /// <summary>The id of the zone of a zone-grid cell, or the empty text.</summary>
    public static string GetZone(this Cell cell) => ZoneManager.Instance.GetZone(cell);
}
