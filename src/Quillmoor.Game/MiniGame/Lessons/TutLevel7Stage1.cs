/*
 * Reads from the saved record whether the hammer's lesson was given.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Level 7, wave 1: the hammer.</summary>
public sealed class TutLevel7Stage1 : BoosterLesson
{
    protected override bool IsDone(TutorialData record) => record.doneTutBoosterHammer;
}
