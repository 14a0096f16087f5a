namespace Quillmoor.Game.MiniGame;

/// <summary>Marks a board level object in a layout; it does nothing of its own.</summary>
public sealed class BoardLevel : BehaviourCore;
