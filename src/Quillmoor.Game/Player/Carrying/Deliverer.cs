namespace Quillmoor.Game.Player;

/// <summary>Hands what its character carries to delivery points.</summary>
public sealed class Deliverer : Component
{
    public CharacterType characterType;
    public Node? headTransform;
}
