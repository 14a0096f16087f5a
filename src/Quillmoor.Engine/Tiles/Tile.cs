namespace Quillmoor.Engine;

/// <summary>What a cell of a <see cref="Tilemap"/> can hold. Its sprite's pivot sits on the cell's centre.</summary>
public class Tile(string name, Sprite? sprite = null)
{
    public string Name => name;

    public Sprite? Sprite => sprite;

    public Color Color { get; init; } = Color.White;

    /// <summary>Whether the cell's diamond is part of the map's <see cref="TilemapCollider"/>.</summary>
    public bool IsSolid { get; init; }

    /// <summary>Lets a tile choose its look by its place or its neighbours. No look may be larger than <see cref="Sprite"/>.</summary>
    public virtual Sprite? SpriteAt(Tilemap map, Cell cell) => sprite;

    public override string ToString() => name;
}
