namespace Quillmoor.Game.MiniGame;

/// <summary>
/// The bar over the board: the level, its clock, the settings and either the pause button (for a level chosen in the
/// hotel) or the skip button.
/// </summary>
public sealed class TopGameplay : BehaviourCore
{
    public required Label levelText;
    public required TimerView timerView;
    public required Node pauseButton;
    public required Node skipButton;

    /// <summary>Shown on a hard level; the hard level's announcement flies into it.</summary>
    public required Node hardMarker;

    public void OnSetUp()
    {
        UIController.tfTimerView = timerView.Node.Parent ?? timerView.Node;
        UIController.tfHardLevelIcon = hardMarker;
        hardMarker.SetActive(gameController?.levelManager.IsHardLevelLoaded ?? false);
        if (gameController is { } controller)
            Setup(dataManager?.Level ?? 1, controller.Timer);
        var chosen = MiniGameManager.Existing?.isSkipLevel ?? true;
        pauseButton.SetActive(chosen);
        skipButton.SetActive(!chosen);
    }

    public void Setup(int level, Timer timer)
    {
        levelText.Text = GameUtils.GetTranslateText("text_level", "Level") + " " + level;
        timerView.StartTimerRoutine(timer);
    }

    public void OnClickPauseButton() => uiController?.ShowPausePopup();

    public void OnClickSettingsButton() => uiController?.ShowSettingGamePlayPopup();

    /// <summary>Leaves for the hotel, with no reward and without the chooser.</summary>
    public void OnClickSkipButton()
    {
        GameController.OnLoadScreenMain(false, null);
        MiniGameManager.Existing?.isSkipLevel = false;
    }
}
