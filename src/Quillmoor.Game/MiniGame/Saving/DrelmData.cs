/*
 * Holds one flag for each step of the first levels and screens, as plain public fields that all
 * begin false. GameData makes an instance with every new save, and the field names and their order
 * belong to the saved form.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>First-time marks of the puzzle's reports, kept in the file's format; nothing sets them.</summary>
public sealed class DrelmData
{
    public bool taskFirstOpen;
    public bool taskLoading;
    public bool taskHelp;
    public bool taskStory;
    public bool taskDialogue;
    public bool taskHammer;
    public bool taskBack;
    public bool taskTutLevel1;
    public bool taskWinLevel1;
    public bool taskTutWave1Level2;
    public bool taskTutWave2Level2;
    public bool taskWinLevel2;
    public bool taskTutLevel3;
    public bool taskWinLevel3;
    public bool taskBuildInLevel3;
    public bool taskStartLevel4;
    public bool taskWinLevel4;
    public bool taskBuildInLevel4;
    public bool taskStartLevel5;
    public bool taskWinLevel5;
    public bool taskBuildingLevel5;
}
