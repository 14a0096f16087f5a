namespace Quillmoor.Game.Scenes;

/// <summary>How a wall shows. All of them block.</summary>
public enum WallHeight
{
    /// <summary>The edge of a walk out of doors.</summary>
    Unseen,
    Low,
    Tall,
}
