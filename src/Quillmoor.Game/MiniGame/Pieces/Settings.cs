namespace Quillmoor.Game.MiniGame;

/// <summary>The physics layers and tags of the board, which hold only inside a wave's own physics world.</summary>
public static class Settings
{
    public const int BoltLayer = 6;
    public const int BoardHoleLayer = 8;
    public const int Bar1Layer = 9;
    public const int Bar10Layer = 18;
    public const int BoardHoleSelectLayer = 28;
    public const int BoltSelectLayer = 30;

    public const string WallTag = "Wall";
    public const string KeyTag = "Key";

    /// <summary>The bolts and all bars: what covers a hole, and what a bar knocks against.</summary>
    public static LayerMask SolidLayers { get; } =
        LayerMask.Of([BoltLayer, .. Enumerable.Range(Bar1Layer, Bar10Layer - Bar1Layer + 1)]);
}
