namespace Quillmoor.Game.MiniGame;

/// <summary>The hotel's door to the puzzle.</summary>
public sealed class MiniGameManager : SingleInstance<MiniGameManager>
{
    /// <summary>Leaves the puzzle for its level chooser; false when it is not being played.</summary>
    public static bool LeaveAfterLongAbsence() => false;

    public static bool IsQuestUnlockMiniGame(string questId) => questId == UnlockMiniGamePopup.questUnlock;
}
