/*
 * Reads from the saved record whether the replay's lesson was given.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Level 9, wave 2: the replay.</summary>
public sealed class TutLevel9Stage2 : BoosterLesson
{
    protected override bool IsDone(TutorialData record) => record.doneTutBoosterReplay;
}
