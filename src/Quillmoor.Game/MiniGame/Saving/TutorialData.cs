/*
 * Keeps one flag per booster lesson, all false in a new save. Each property passes straight
 * through to its field, so setting one changes the save object in memory only, and the fields'
 * names and order are what the file holds.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Which lessons of the boosters have been given.</summary>
public sealed class TutorialData
{
    public bool doneTutBoosterUndo;
    public bool doneTutBoosterScrewdriver;
    public bool doneTutBoosterHammer;
    public bool doneTutBoosterReplay;

    public bool DoneTutBoosterUndo
    {
        get => doneTutBoosterUndo;
        set => doneTutBoosterUndo = value;
    }

    public bool DoneTutBoosterScrewdriver
    {
        get => doneTutBoosterScrewdriver;
        set => doneTutBoosterScrewdriver = value;
    }

    public bool DoneTutBoosterHammer
    {
        get => doneTutBoosterHammer;
        set => doneTutBoosterHammer = value;
    }

    public bool DoneTutBoosterReplay
    {
        get => doneTutBoosterReplay;
        set => doneTutBoosterReplay = value;
    }
}
