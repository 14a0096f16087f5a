namespace Quillmoor.Game.MiniGame;

/// <summary>What a lesson teaches.</summary>
public enum LessonKind
{
    Move,
    Timer,
    Undo,
    Screwdriver,
    Hammer,
    Replay,
}
