namespace Quillmoor.Game.Player;

/// <summary>A buff to the player's speed, such as a ride.</summary>
public sealed class BuffSpeed(string name, string id, float duration) : BaseBuff(name, id, duration);
