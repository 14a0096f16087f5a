namespace Quillmoor.Game.Player;

/// <summary>A buff to the player's work.</summary>
public sealed class BuffGoldenGlove(string name, string id, float duration) : BaseBuff(name, id, duration);
