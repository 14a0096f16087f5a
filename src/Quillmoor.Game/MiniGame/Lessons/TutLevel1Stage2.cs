namespace Quillmoor.Game.MiniGame;

/// <summary>Level 1, wave 2: the clock.</summary>
public sealed class TutLevel1Stage2 : TutorialBase;
