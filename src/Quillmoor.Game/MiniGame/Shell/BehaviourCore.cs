namespace Quillmoor.Game.MiniGame;

/// <summary>The base of the puzzle's screen-side components.</summary>
public abstract class BehaviourCore : Component;
