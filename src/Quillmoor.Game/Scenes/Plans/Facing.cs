namespace Quillmoor.Game.Scenes;

/// <summary>The side of the screen toward which a room's door or a thing's front looks. Each is the other's mirror image.</summary>
public enum Facing
{
    /// <summary>To the lower left, -x. All art is painted this way.</summary>
    Left,

    /// <summary>To the lower right, -y.</summary>
    Right,
}
