namespace Quillmoor.Game.MiniGame;

/// <summary>
/// The screen of a won level. The progress is recorded as soon as it shows (the next level, wave 1, the hub's current
/// level), and the win popup offers the reward.
/// </summary>
public sealed class Win : BehaviourCore
{
    public required WinPopup winPopup;
    public required TopGameplay topPopup;
    public List<BoosterButton> boosters = [];

    public int Level => dataManager?.Level ?? 1;

    public int RealLevel
    {
        get => dataManager?.RealLevel ?? 1;
        set => dataManager?.RealLevel = value;
    }

    public int Wave
    {
        set => dataManager?.Wave = value;
    }

    protected override void OnEnable()
    {
        if (dataManager is not { } save || gameController is not { } controller)
            return;
        var won = save.Level;
        boosters.ForEach(button => button.OnSetUp());
        topPopup.OnSetUp();
        topPopup.playingProgressView.SetWinState();
        SetupReward(save, controller);
        OnShowRewardHammer();
        Time.Scale = 0;
        winPopup.Show(won, controller.Timer.ElapsedSeconds, MiniGameManager.Existing);
    }

    public void SetupReward(DataManager save, GameController controller)
    {
        save.Level++;
        save.RealLevel = Math.Min(save.RealLevel + 1, controller.levelManager.MaxLevel + 1);
        save.Wave = 1;
        MiniGameManager.UpdateLevelMiniGame(MiniGameManager.KeyName(MiniGameManager.MiniGameKey.TWISTPIN), save.Level);
    }

    public void OnShowRewardHammer() => settingController?.OnPlayWin();

    /// <summary>Closes the popup and then starts the next level, with no reward.</summary>
    public void OnNext() => winPopup.OnClose(NextLevel);

    public void NextLevel() => gameController?.StartLevel();

    public void OnHome() => GameController.OnLoadScreenMain(true, null);

    public bool IsShowHomeButton() => true;
}
