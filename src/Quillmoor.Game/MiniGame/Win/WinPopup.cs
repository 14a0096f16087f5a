using System.Globalization;

namespace Quillmoor.Game.MiniGame;

/// <summary>
/// A cleared level: its reward, an offer to double it by a video, and after a moment the button that takes the player and
/// the reward back to the hotel.
/// </summary>
public sealed class WinPopup : PopupBase
{
    private const float FillSeconds = 0.5f;
    private const float CompleteSeconds = 2;

    /// <summary>The reward springs in, so that its place does not sit empty and then change all at once.</summary>
    private const float SpringSeconds = 0.35f;

    public required Label levelText;
    public required Label elapsedTimeText;
    public required IconAmount reward;
    public required Node btnComplete;
    public required VideoAdsBtnController btnWatchAds;

    /// <summary>The screen it belongs to, which starts the next level.</summary>
    public Win? win;

    /// <summary>Straight on to the next level, without the reward; the layout leaves it out and it stays hidden.</summary>
    public Node? btnNext;

    /// <summary>A way home of its own, where the layout has one beside the complete button.</summary>
    public Node? btnHome;

    /// <summary>What leaving pays; set as soon as the level is won, so that no way out loses it.</summary>
    public CountObject? currentReward;

    /// <summary>Pays or doubles once per win.</summary>
    public ClaimGuard Claim { get; } = new();

    /// <summary>The reward of a win shown and not yet handed to the hotel.</summary>
    public static CountObject? UnpaidReward =>
        Existing is { Claim.IsClaimed: false, currentReward: { } unpaid } ? unpaid : null;

    private static WinPopup? Existing => SceneTree.Find<WinPopup>(includeInactive: true);

    /// <summary>The unpaid reward, which from now on is the caller's to pay.</summary>
    public static CountObject? TakeUnpaid() => UnpaidReward is { } unpaid && Existing!.Claim.TryClaim() ? unpaid : null;

    /// <summary>Shows the win of <paramref name="wonLevel"/>, whose reward the hub gives.</summary>
    public void Show(int wonLevel, float elapsedSeconds, MiniGameManager? hub)
    {
        Claim.Reset();
        var shown = hub?.GetShownReward(wonLevel) ?? new CountObject(Constants.ID.GEM_ID, 1);
        currentReward = new CountObject(shown.id, shown.Count);
        WriteTexts(wonLevel, elapsedSeconds);
        reward.Node.SetActive(false);
        btnNext?.SetActive(false);
        btnComplete.SetActive(false);
        // Shown straight away rather than opened: the win screen holds the game itself, and the popup keeps no history.
        Node.MoveToFront();
        Node.SetActive(true);
        OnOpenOnlyAnim();
        this.DelayInvoke(FillReward, FillSeconds, followTimeScale: false);
        this.DelayInvoke(ShowComplete, CompleteSeconds, followTimeScale: false);
        TrackWinGame(wonLevel);
    }

    /// <summary>Hides the popup and writes the level just won and the seconds it took.</summary>
    public void Init()
    {
        Node.SetActive(false);
        WriteTexts((dataManager?.Level ?? 2) - 1, gameController?.Timer.ElapsedSeconds ?? 0);
    }

    /// <summary>When the popup is opened as a popup: its sounds, and its way home.</summary>
    public override void OnSetup()
    {
        settingController?.OnPlayAudioConfetti();
        settingController?.OnPlayAudioWinLevel();
        btnHome?.SetActive(true);
    }

    public static void TrackWinGame(int wonLevel) =>
        LevelLog.Track(
            wonLevel.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Drelm.LevelTrackingStatus.win
        );

    private void FillReward()
    {
        if (currentReward is not { } shown)
            return;
        reward.Node.SetActive(true);
        reward.Node.StopTweens();
        reward.Node.LocalScale = new Vector2(0.2f);
        reward.Node.ScaleTo(1, SpringSeconds).WithEase(Ease.OutBack).InRealTime();
        settingController?.OnPlayAudioConfetti();
        reward.Show(
            Icons.Get(shown.id, reward.Icon.Node.Width),
            shown.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    private void WriteTexts(int wonLevel, float elapsedSeconds)
    {
        levelText.Text = GameUtils.GetTranslateText("text_level", "Level") + " " + wonLevel;
        elapsedTimeText.Text = string.Format(
            CultureInfo.InvariantCulture,
            GameUtils.GetTranslateText("text_minigame_took", "You took {0} seconds"),
            (int)elapsedSeconds
        );
    }

    private void ShowComplete()
    {
        btnNext?.SetActive(false);
        btnComplete.SetActive(true);
        if (MiniGameManager.Existing is { } hub)
            hub.isSkipLevel = false;
    }

    public void OnClickHomeButton()
    {
        if (Claim.TryClaim())
            Leave();
    }

    /// <summary>On to the next level, leaving the reward behind for good.</summary>
    public void OnClickNextButton()
    {
        if (Claim.TryClaim())
            win?.OnNext();
    }

    public void OnPressX2() => Claim.TryHold();

    public void OnClaimX2(string source)
    {
        _ = source;
        if (!Claim.TryClaimHeld() || currentReward is null)
            return;
        currentReward.Count *= 2;
        FillReward();
        Leave();
    }

    public void OnAdsClose()
    {
        if (!AdsController.Instance.canClaimRewrad)
            Claim.Release();
    }

    private void Leave() => GameController.OnLoadScreenMain(true, currentReward);

    protected override void OnAppQuit()
    {
        // The level is already counted as won and cannot be played again for its reward.
        if (UnpaidReward is not { } unpaid || !Claim.TryClaim())
            return;
        DataWrapperItem.AddItem(
            Constants.ID.PLAYER_ID,
            unpaid.id,
            unpaid.Count,
            MiniGameManager.RewardSource,
            MiniGameManager.RewardDetail
        );
        Data.DataManager.Instance.CheckSaveDataImmediate();
    }
}
