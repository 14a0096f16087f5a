namespace Quillmoor.Game.World;

/// <summary>Converts between the cells that people walk on, the world and the screen.</summary>
public sealed class GridBuildSystem : SingleInstance<GridBuildSystem>
{
    public required Grid gridLayout;

    public Camera MainCamera => field ??= Camera.Main ?? throw new InvalidOperationException("There is no camera.");

    protected override int WakeOrder => MapManager.MapWakeOrder;

    /// <summary>The centre of a cell.</summary>
    public Vector2 CellToWorld(Cell cell) => gridLayout.CellToWorld(cell);

    public Cell WorldToCell(Vector2 position) => gridLayout.WorldToCell(position);

    public Cell ScreenToCell(Vector2 screenPoint) => WorldToCell(MainCamera.ScreenToWorld(screenPoint));
}
