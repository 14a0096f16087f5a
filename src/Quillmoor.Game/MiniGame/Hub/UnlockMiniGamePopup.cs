/*
 * Holds the announcement until the screen is free, then offers a way straight into the puzzle.
 * ShowDelay unlocks the given key and queues OnShow, which opens the popup and fills in the
 * reward. ClickPlay loads the puzzle's scene and closes through OnClickClose, which also takes the
 * popup out of the queue.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Announces the puzzle, or its new levels, with the reward of the level to play.</summary>
public sealed class UnlockMiniGamePopup : BasePopup<UnlockMiniGamePopup>
{
    public const string questUnlock = "q_rm_1_2_1";

    public required IconAmount reward;

    public IEnumerator<Wait> ShowDelay(string key)
    {
        MiniGameManager.UnlockNewMiniGame(key);
        yield return Wait.Seconds(0.5f);
        // Checks again each frame until no popup is displayed and the camera is on the player;
        // without a camera controller the second test yields null, not false, so it holds nothing
        // back.
        while (PopupManager.Instance.Displaying || CameraController.Existing?.IsFocusPlayer(0.1f) == false)
            yield return Wait.NextFrame;
        Enqueue(OnShow);
    }

    private void OnShow()
    {
        this.OpenPopup();
        var entry = Data.DataManager.Instance.gameData.miniGame.FirstOrDefault();
        reward.Node.SetActive(entry is not null && MiniGameManager.Existing is not null);
        // Without an entry or a hub the popup stays open, only with its reward hidden.
        if (entry is null || MiniGameManager.Existing is not { } hub)
            return;
        var shown = hub.GetShownReward(entry.currentLevel);
        reward.Show(
            Icons.Get(shown.id, reward.Icon.Node.Width),
            shown.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    public void ClickPlay()
    {
        if (MiniGameManager.Existing is { } hub)
        {
            hub.LoadAndPause(MiniGameManager.SceneName);
            hub.isSkipLevel = true;
        }
        OnClickClose();
    }

    public override void OnClickClose()
    {
        Dequeue();
        this.ClosePopup();
    }
}
