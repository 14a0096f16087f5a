namespace Quillmoor.Game.MiniGame;

/// <summary>Marks the shape by which a bolt is tapped.</summary>
public sealed class BoltCollision : Component;
