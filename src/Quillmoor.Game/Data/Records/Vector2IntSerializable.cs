/*
 * Cells convert to and from this class implicitly by copying both coordinates.
 */
namespace Quillmoor.Game.Data;

/// <summary>The saved form of a map cell.</summary>
public sealed class Vector2IntSerializable(int x, int y)
{
    public int x = x;
    public int y = y;

    public Vector2IntSerializable()
        : this(0, 0) { }

    public static implicit operator Vector2IntSerializable(Cell cell) => new(cell.X, cell.Y);

    public static implicit operator Cell(Vector2IntSerializable cell) => new(cell.x, cell.y);

    /// <summary>
    /// Overloads object.Equals without overriding it, so hash-based collections and == still
    /// compare references.
    /// </summary>
    public bool Equals(Vector2IntSerializable? other) => other is not null && x == other.x && y == other.y;
}
