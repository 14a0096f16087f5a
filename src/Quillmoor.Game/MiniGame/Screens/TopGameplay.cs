namespace Quillmoor.Game.MiniGame;

/// <summary>The bar over the board: the level, its clock and the pause button.</summary>
public sealed class TopGameplay : Component
{
    public required Label levelText;
    public required TimerView timerView;

    public void Setup(int level, Timer timer)
    {
        levelText.Text = GameUtils.GetTranslateText("text_level", "Level") + " " + level;
        timerView.StartTimerRoutine(timer);
    }
}

/// <summary>Play stands still, clock and bars, until the player chooses.</summary>
public sealed class PausePopup : Component
{
    public void Open()
    {
        Time.Scale = 0;
        Node.OpenPopup();
    }

    public void OnClickContinue() => Close();

    public void OnClickReplay()
    {
        Close();
        GameController.Instance.StartLevel();
    }

    public void OnClickHome()
    {
        Node.SetActive(false);
        GameController.OnLoadScreenMain(false, null);
    }

    private void Close()
    {
        Time.Scale = 1;
        this.ClosePopup();
    }
}

/// <summary>The clock has run out: more time for a video or a ticket, the level again, or home.</summary>
public sealed class TimeOutPopup : Component
{
    public const int ExtraSeconds = 60;

    public required VideoAdsBtnController adsButton;

    private bool closing;

    public void Open()
    {
        closing = false;
        Time.Scale = 0;
        Node.OpenPopup();
    }

    public void OnClickAddTimerByAdsButton(string source)
    {
        _ = source;
        closing = true;
        GameController.Instance.PlayMoreTime(ExtraSeconds);
        Close();
    }

    /// <summary>A video closed early leaves the board stopped under the popup.</summary>
    public void OnAdsClose()
    {
        if (closing)
            Time.Scale = 1;
    }

    public void OnClickButtonRetry()
    {
        closing = true;
        Close();
        GameController.Instance.StartLevel();
    }

    public void OnClickButtonHome()
    {
        closing = true;
        Node.SetActive(false);
        GameController.OnLoadScreenMain(false, null);
    }

    private void Close()
    {
        Time.Scale = 1;
        this.ClosePopup();
    }
}
