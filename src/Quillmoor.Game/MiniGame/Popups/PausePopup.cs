namespace Quillmoor.Game.MiniGame;

/// <summary>Play stands still, clock and bars, until the player goes on, plays the level again or goes home.</summary>
public sealed class PausePopup : PopupBase
{
    public override void OnSetup() { }

    public void OnClickHome()
    {
        OnClose();
        GameController.OnLoadScreenMain(false, null);
        TrackQuitGame();
    }

    public void OnClickReplay()
    {
        gameController?.StartLevel();
        OnClose();
        TrackQuitGame();
    }

    public void OnClickContinue() => OnClose();

    public static void TrackQuitGame() => LevelLog.Track(Drelm.LevelTrackingStatus.quit);
}
