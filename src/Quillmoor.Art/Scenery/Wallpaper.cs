namespace Quillmoor.Art;

/// <summary>The pattern on a tall wall.</summary>
public enum Wallpaper
{
    Plain,
    Stripes,
    Dots,
    Diamonds,
    Tiles,
    Boards,
    Bricks,
}
