namespace Quillmoor.Game.World;

/// <summary>Lets the player's depth follow the way up a flight of stairs.</summary>
public sealed class Stair : Component
{
    public float baseHeight;
    public float maxHeight;
    public required Node topPoint;
    public required Node bottomPoint;

    /// <summary>Depth gained for each unit up the screen.</summary>
    public float HeightRatio => (maxHeight - baseHeight) / (topPoint.Position.Y - bottomPoint.Position.Y);

    protected override void OnTriggerStay(Collider other)
    {
        var player = other.Node;
        if (player.Find<PlayerController>() is not null)
            player.LocalDepth += baseHeight + HeightRatio * (player.Position.Y - bottomPoint.Position.Y) - player.Depth;
    }
}
