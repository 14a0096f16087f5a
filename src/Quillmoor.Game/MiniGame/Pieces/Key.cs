namespace Quillmoor.Game.MiniGame;

/// <summary>The key, which opens every lock of its wave when a bar touches it.</summary>
public sealed class Key : BaseObject;
