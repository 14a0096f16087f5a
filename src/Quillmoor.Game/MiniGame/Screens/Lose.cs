namespace Quillmoor.Game.MiniGame;

/// <summary>The screen of a lost level: the top bar set up once more, the lose sound and the time-out popup.</summary>
public sealed class Lose : BehaviourCore
{
    public TimeOutPopup? timeOutPopup;
    public LosePopup? losePopup;
    public required TopGameplay topPopup;
    public List<BoosterButton> boosters = [];
    public bool showGoldenBlockInfo;

    public int Level => dataManager?.Level ?? 1;

    public int Coin => dataManager?.Coin ?? 0;

    protected override void OnEnable()
    {
        timeOutPopup?.Node.SetActive(false);
        losePopup?.Node.SetActive(false);
        topPopup.OnSetUp();
        settingController?.OnPlayLose();
        boosters.ForEach(button => button.OnSetUp());
        timeOutPopup?.OnOpen();
    }

    /// <summary>Closes the time-out popup, and then opens the lose popup.</summary>
    public void ExitTimeOutPopup() =>
        timeOutPopup?.OnClose(() =>
        {
            if (!showGoldenBlockInfo)
                losePopup?.OnOpen();
        });

    public void ExitAreYouSurePopup() { }
}
