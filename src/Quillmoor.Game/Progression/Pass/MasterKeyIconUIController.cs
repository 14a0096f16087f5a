/*
 * Keeps the HUD's pass button in step with the running pass. Once a BattlePassMasterKeyManager
 * exists, Listen subscribes to it: an unlock redraws the whole button, a finished level updates
 * the number and plays the burst, and gained keys spawn at spawnPosition. ShowButton reads the
 * time left once, and CountDown then lowers the local timeLeft each second until it hides the
 * button. OnDisable takes the handlers off, so that the next OnEnable can add them again.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The pass's button on the HUD: the levels done, the time left, a dot for waiting rewards, and where keys fly.</summary>
public sealed class MasterKeyIconUIController : SingleInstance<MasterKeyIconUIController>
{
    /// <summary>What the countdown shows while the real one starts.</summary>
    private const string FirstCountDown = "4d 23h";
    private const float FirstCountDownSeconds = 3;
    private const float BurstSeconds = 1.5f;

    public required UiNode UI;
    public required Node particleLevelUp;
    public required Node notifyObject;
    public required Label textCountDown;
    public required Label textLevel;
    public required Node spawnPosition;

    public int timeLeft;

    private BattlePassMasterKeyManager? manager;

    public Node UITransform => UI;

    protected override void OnEnable() => Listen();

    // The manager may wake after this.
    protected override void OnStart()
    {
        Listen();
        ShowButton();
    }

    protected override void OnDisable()
    {
        if (manager is null)
            return;
        // The stored manager is used here, not Existing, so that the handlers leave the same
        // object they were added to.
        manager.OnUnlockFeature.Remove(ShowButton);
        manager.OnCompleteLevel.Remove(LevelUp);
        manager.OnAddExp.Remove(GiveExpDisplay);
        manager = null;
    }

    public void OnClickButton() => Hud.WhenCameraRests(() => BattlePassMasterKeyManager.Existing?.ShowPopup());

    public void ShowButton()
    {
        var pass = BattlePassMasterKeyManager.Existing;
        UI.SetActive(pass is { IsInLiveTimePass: true });
        SetupText();
        timeLeft = pass?.GetTimeLeft() ?? 0;
        // Two countdowns at once would each lower timeLeft, and it would fall twice as fast.
        StopAllRoutines();
        StartRoutine(CountDown());
        DisplayNoti();
    }

    public void HideButton()
    {
        UI.SetActive(false);
        StopAllRoutines();
    }

    /// <summary>
    /// The current level is still being filled, so one less is done: at CurrentLevel 5 the text is
    /// 4.
    /// </summary>
    public void SetupText() => textLevel.Text = $"{DataWrapperMasterKey.CurrentLevel - 1}";

    public void DisplayNoti() => notifyObject.SetActive(CheckNotiCanClaim());

    public void HideNoti() => notifyObject.SetActive(false);

    public bool CheckNotiCanClaim() => BattlePassMasterKeyManager.Existing?.CheckHasReward() == true;

    public void GiveExpDisplay(int keys) =>
        ItemProp.Spawn(BattlePassMasterKeyManager.ItemId, keys, spawnPosition, isOverlay: true);

    public void LevelUp()
    {
        SetupText();
        particleLevelUp.SetActive(true);
        this.DelayInvoke(() => particleLevelUp.SetActive(false), BurstSeconds, followTimeScale: false);
        DisplayNoti();
    }

    private void Listen()
    {
        // The field marks the subscription: when OnStart calls again after OnEnable has found a
        // manager, this returns and no handler is added twice. With no manager yet it returns too,
        // and a later call can still subscribe.
        if (manager is not null || BattlePassMasterKeyManager.Existing is not { } pass)
            return;
        manager = pass;
        manager.OnUnlockFeature.Add(ShowButton);
        manager.OnCompleteLevel.Add(LevelUp);
        manager.OnAddExp.Add(GiveExpDisplay);
    }

    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.NextFrame;
        textCountDown.Text = FirstCountDown;
        yield return Wait.RealSeconds(FirstCountDownSeconds);
        while (true)
        {
            if (timeLeft <= 0)
            {
                HideButton();
                yield break;
            }
            textCountDown.Text = Utils.FormatTimeDay(timeLeft);
            yield return Wait.RealSeconds(1);
            timeLeft--;
        }
    }
}
