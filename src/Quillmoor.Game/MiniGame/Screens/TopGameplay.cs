namespace Quillmoor.Game.MiniGame;

/// <summary>
/// The bar over the board: the level, its clock, the settings and either the pause button (for a level chosen in the
/// hotel) or the skip button.
/// </summary>
public sealed class TopGameplay : BehaviourCore
{
    public required PlayingProgressView playingProgressView;
    public required TimerView timerView;
    public required Node pauseButton;
    public required Node skipButton;

    /// <summary>What the level pays when it is won.</summary>
    public IconAmount? reward;

    public void OnSetUp()
    {
        UIController.tfTimerView = timerView.Node.Parent ?? timerView.Node;
        playingProgressView.Setup();
        if (gameController is { } controller)
            timerView.StartTimerRoutine(controller.Timer);
        var chosen = MiniGameManager.Existing?.isSkipLevel ?? true;
        pauseButton.SetActive(chosen);
        skipButton.SetActive(!chosen);
        ShowReward();
    }

    public void OnClickPauseButton() => uiController?.ShowPausePopup();

    public void OnClickSettingsButton() => uiController?.ShowSettingGamePlayPopup();

    /// <summary>Leaves for the hotel, with no reward and without the chooser.</summary>
    public void OnClickSkipButton()
    {
        GameController.OnLoadScreenMain(false, null);
        MiniGameManager.Existing?.isSkipLevel = false;
    }

    /// <summary>
    /// The reward of the level in play, as the win will pay it. Past the configured levels it is the hub's default; a
    /// level whose row lists no reward leaves the cell as it was.
    /// </summary>
    private void ShowReward()
    {
        if (reward is not { } cell || MiniGameManager.Existing is not { } hub)
            return;
        var level = dataManager?.Level ?? 1;
        var rows = hub.Config.listRewards ?? [];
        if (level <= rows.Count && rows[level - 1].rewards is not { Length: > 0 })
            return;
        var shown = level <= rows.Count ? hub.GetShownReward(level) : new CountObject(Constants.ID.GEM_ID, 1);
        cell.Show(
            Icons.Get(shown.id, cell.Icon.Node.Width),
            shown.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
    }
}
