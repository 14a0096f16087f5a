namespace Quillmoor.Game.Scenes;

/// <summary>The sorting orders of what lies flat, on the background layer.</summary>
public static class FloorOrder
{
    public const int Ground = -40;
    public const int RoomFloor = -30;
    public const int Carpet = -20;

    /// <summary>The shade and the border of a locked zone. Pay areas and other marks go above, from order 0.</summary>
    public const int Zone = -10;
}
