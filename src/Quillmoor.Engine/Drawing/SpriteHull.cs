namespace Quillmoor.Engine;

/// <summary>
/// Four corners within a sprite's paint, anticlockwise and in world units from its pivot, to which its quad is cut.
/// A diamond that lies on the floor then costs half the pixels of the box round it.
/// </summary>
/// <param name="IsOpaque">All between the corners is solid, so the host need not blend.</param>
public readonly record struct SpriteHull(Vector2 Bottom, Vector2 Right, Vector2 Top, Vector2 Left, bool IsOpaque);
