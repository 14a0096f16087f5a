using System.Globalization;

namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's levels, a page at a time: done, current, open but not yet reached, and locked.</summary>
public sealed class ChooseLevelMiniGamePopup : Component
{
    public const int PageSize = 16;
    private const float DestroySeconds = 0.33f;

    public Action? onClosePopup;
    public required List<ChooseLevelMiniGameElement> elements;
    public required Node nextButton;
    public required Node preButton;

    /// <summary>Which levels the page holds.</summary>
    public Label? pageText;

    /// <summary>
    /// Under the levels: what opens the first level that the hotel holds back, or why a tapped level cannot be
    /// played. It stands in the card, so that it covers no level.
    /// </summary>
    public Label? lockText;

    public int page;
    public int currentLevel;
    public int maxLevelUnlock;
    public int spawnRewardPosition;

    private bool liftsCounters;

    /// <summary>Where the icons of a paid reward fly from: the level just won.</summary>
    public Node RewardSpawnPoint => elements[Math.Max(spawnRewardPosition - 1, 0)].Node;

    public void SetupData(string keyMiniGame)
    {
        if (Data.DataManager.Instance.gameData.miniGame.Find(entry => entry.key == keyMiniGame) is { } entry)
            Show(entry.currentLevel, entry.levelUnlocked);
    }

    public void Show(int currentLevel, int maxLevelUnlock)
    {
        this.currentLevel = currentLevel;
        this.maxLevelUnlock = maxLevelUnlock;
        page = (currentLevel - 1) / PageSize;
        Fill(page, recordCurrent: true);
    }

    public void ShowPage(int page) => Fill(page, recordCurrent: false);

    public void OnClickNextPage()
    {
        if (maxLevelUnlock / elements.Count >= page + 1)
            ShowPage(++page);
    }

    public void OnClickPrePage()
    {
        if (page - 1 >= 0)
            ShowPage(--page);
    }

    /// <summary>Raises the top bar's counters above the dim layer while the chooser shows, so that a reward is seen landing.</summary>
    public void LiftCounters()
    {
        if (TopRegionController.Existing is not { resourceHolder.OverrideSorting: false } bar)
            return;
        bar.OnOverrideLayerResource();
        liftsCounters = true;
    }

    private void LowerCounters()
    {
        if (!liftsCounters)
            return;
        liftsCounters = false;
        TopRegionController.Existing?.OffOverrideLayerResource();
    }

    protected override void OnDestroy() => LowerCounters();

    public void OnClickClose(bool reShowPopupMiniGame)
    {
        LowerCounters();
        if (reShowPopupMiniGame)
            onClosePopup?.Invoke();
        this.ClosePopup(Node.Destroy, DestroySeconds);
    }

    private void Fill(int shownPage, bool recordCurrent)
    {
        var hub = MiniGameManager.Existing;
        var n = elements.Count;
        for (var i = 0; i < n; i++)
        {
            var element = elements[i];
            element.button.Interactable = false;
            element.OnChooseLevel = null;
            var index = i + shownPage * n;
            var level = index + 1;
            var rewardId = hub?.GetRewardAtLevelTwistPins(level)[0].id ?? Constants.ID.GEM_ID;
            if (index < currentLevel - 1)
            {
                element.Setup(ChooseLevelMiniGameElement.ChooseLevelMiniState.DONE, level, rewardId);
                continue;
            }

            element.button.Interactable = true;
            if (index == currentLevel - 1 && MiniGameManager.GetMaxLevelUnlock(0) >= currentLevel)
            {
                element.Setup(ChooseLevelMiniGameElement.ChooseLevelMiniState.CURRENT, level, rewardId);
                element.OnChooseLevel = StartLevel;
                if (recordCurrent)
                    spawnRewardPosition = i;
            }
            else if (index < maxLevelUnlock)
            {
                element.Setup(ChooseLevelMiniGameElement.ChooseLevelMiniState.UNLOCK, level, rewardId);
                element.OnChooseLevel = () =>
                    Say(GameUtils.GetTranslateText("text_complete_pre_level", "Complete the previous level to play!"));
            }
            else
            {
                element.Setup(ChooseLevelMiniGameElement.ChooseLevelMiniState.LOCK, level, rewardId);
                element.OnChooseLevel = () => Say(MiniGameManager.LockedLevelWords(level));
            }
        }
        lockText?.Text =
            maxLevelUnlock < (hub?.Config.maxLevel ?? 0) ? MiniGameManager.LockedLevelWords(maxLevelUnlock + 1) : "";
        preButton.SetActive(shownPage != 0);
        nextButton.SetActive(maxLevelUnlock / n >= shownPage + 1);
        pageText?.Text = string.Format(
            CultureInfo.InvariantCulture,
            GameUtils.GetTranslateText("text_minigame_page", "Levels {0}–{1}"),
            shownPage * n + 1,
            (shownPage + 1) * n
        );
    }

    private const float NudgeScale = 1.12f;
    private const float NudgeSeconds = 0.3f;

    private void Say(string words)
    {
        if (lockText is null)
            return;
        lockText.Text = words;
        var line = lockText.Node;
        line.StopTweens();
        line.LocalScale = new Vector2(NudgeScale);
        line.ScaleTo(1, NudgeSeconds).WithEase(Ease.OutBack).InRealTime();
    }

    private void StartLevel()
    {
        // The trip hides the hotel's popups at once, which would stop a closing before it ends and bring the chooser
        // back with the hotel; so it goes now.
        Node.SetActive(false);
        Node.Destroy();
        PopupManager.Instance.RemoveAllPopupToQueue();
        var hub = MiniGameManager.Instance;
        hub.isSkipLevel = true;
        hub.LoadAndPause(MiniGameManager.SceneName);
    }
}

/// <summary>One level of the chooser.</summary>
public sealed class ChooseLevelMiniGameElement : Component
{
    public enum ChooseLevelMiniState
    {
        DONE = 0,
        CURRENT = 1,
        UNLOCK = 2,
        LOCK = 3,
    }

    public Action? OnChooseLevel;
    public required Button button;
    public required Image rewardIcon;
    public required Label levelText;
    public required Node doneObject;
    public required Node currentObject;
    public required Node unlockObject;
    public required Node lockObject;

    private static readonly Color LockedPrizeTint = new(0.42f, 0.4f, 0.46f, 0.75f);

    public ChooseLevelMiniState State { get; private set; }

    public void Setup(ChooseLevelMiniState state, int level, string rewardId)
    {
        State = state;
        levelText.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        doneObject.SetActive(state == ChooseLevelMiniState.DONE);
        currentObject.SetActive(state == ChooseLevelMiniState.CURRENT);
        unlockObject.SetActive(state == ChooseLevelMiniState.UNLOCK);
        lockObject.SetActive(state == ChooseLevelMiniState.LOCK);
        rewardIcon.Node.SetActive(state != ChooseLevelMiniState.DONE);
        // A prize that the hotel still holds back is drawn in grey, so that a locked level looks locked.
        rewardIcon.Tinted(state == ChooseLevelMiniState.LOCK ? LockedPrizeTint : Color.White);
        levelText.Node.SetActive(state is ChooseLevelMiniState.CURRENT or ChooseLevelMiniState.UNLOCK);
        var iconId = rewardId == Constants.ID.GEM_CASH ? DataWrapperInfo.HotelCurrency : rewardId;
        SpriteManager.LoadIconUI(
            iconId + "_icon",
            sprite =>
            {
                if (sprite is not null && this.Exists())
                    rewardIcon.Sprite = sprite;
            }
        );
    }

    public void ClickChooseLevel() => OnChooseLevel?.Invoke();
}
