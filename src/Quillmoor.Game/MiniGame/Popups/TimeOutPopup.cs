namespace Quillmoor.Game.MiniGame;

/// <summary>The clock has run out: a minute more for a video or a ticket, the level again, home, or the smaller lose popup.</summary>
public sealed class TimeOutPopup : PopupBase
{
    public const int ExtraSeconds = 60;

    public required Lose lose;
    public required Node defaultContent;
    public Node? goldenBlockContent;
    public required VideoAdsBtnController adsButton;

    /// <summary>Static only in name: the timer view hears it while enabled, and nothing raises it.</summary>
    public static Signal OnCompleteEffectEvent => App.Local<Effect>().Done;

    public bool doneCheckTrackingOpenPopup;

    public override void OnSetup()
    {
        goldenBlockContent?.SetActive(false);
        defaultContent.SetActive(true);
    }

    public override void OnClose()
    {
        doneCheckTrackingOpenPopup = false;
        base.OnClose();
    }

    /// <summary>The extra-time video has paid.</summary>
    public void OnClickAddTimerByAdsButton(string source) => OnDisplayVideoAds(source);

    public void OnDisplayVideoAds(string source)
    {
        AddTimer();
        OnClose();
    }

    public void AddTimer() => gameController?.PlayMoreTime(ExtraSeconds);

    /// <summary>A video closed early leaves the board standing under the popup; play resumes only once it is closing.</summary>
    public void OnAdsClose()
    {
        if (canOpenNextPopup)
            ResumeTime();
    }

    public void OnClickExitButton() => lose.ExitTimeOutPopup();

    public void OnClickButtonHome()
    {
        GameController.OnLoadScreenMain(false, null);
        TrackLoseGame();
    }

    public void OnClickButtonRetry()
    {
        gameController?.StartLevel();
        TrackLoseGame();
        OnClose();
    }

    public static void TrackLoseGame() => LevelLog.Track(Drelm.LevelTrackingStatus.lose);

    public void DefaultContent() { }

    public void SetupButtons() { }

    public void GoldenBlockContent() { }

    private sealed class Effect
    {
        public Signal Done { get; } = new();
    }
}
