namespace Quillmoor.Game.MiniGame;

/// <summary>The level is lost: play it again, or go home.</summary>
public sealed class LosePopup : PopupBase
{
    public required Lose lose;
    public required Label levelText;
    public bool doneCheckTrackingOpenPopup;

    public int RealLevel => dataManager?.RealLevel ?? 1;

    public override void OnSetup() =>
        levelText.Text = GameUtils.GetTranslateText("text_level", "Level") + " " + (dataManager?.Level ?? 1);

    public override void OnClose()
    {
        doneCheckTrackingOpenPopup = false;
        base.OnClose();
    }

    public void OnClickRetryButton()
    {
        gameController?.StartLevel();
        OnClose();
    }

    /// <summary>Leaves for the hotel as the time-out popup's home does, so that no board is left without a clock.</summary>
    public void OnClickHomeButton() =>
        OnClose(() =>
        {
            GameController.OnLoadScreenMain(false, null);
            TimeOutPopup.TrackLoseGame();
        });
}
