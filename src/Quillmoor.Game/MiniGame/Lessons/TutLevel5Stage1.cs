/*
 * Reads from the saved record whether the screwdriver's lesson was already given.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Level 5, wave 1: the screwdriver.</summary>
public sealed class TutLevel5Stage1 : BoosterLesson
{
    protected override bool IsDone(TutorialData record) => record.doneTutBoosterScrewdriver;
}
