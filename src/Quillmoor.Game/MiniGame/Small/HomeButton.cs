namespace Quillmoor.Game.MiniGame;

/// <summary>A button home, whose click the layout binds.</summary>
public sealed class HomeButton : BehaviourCore;
