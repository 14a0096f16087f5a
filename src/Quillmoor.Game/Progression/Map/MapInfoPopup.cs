using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>An open hotel on the world map: its level, the idle cash it holds for gems or a video, the way there and its prestige.</summary>
public sealed class MapInfoPopup : Component
{
    public const int GemPrice = 5;

    /// <summary>Less idle time than this is not worth collecting.</summary>
    private const int LeastIdleSeconds = 4;
    private const float IdleRefreshSeconds = 5;

    public Action? ClickPrestigeAction;
    public Action? ClickGetCashIdleByGem;
    public required Slider levelSlider;
    public required Label nameMapText;
    public required Label levelMapText;
    public required Label processingPerHourText;
    public required Label processingTotalText;
    public required Label prestigeInfoText;

    /// <summary>Shown, with the requirement in green, once the hotel has reached the level that prestige asks.</summary>
    public Node? prestigeReachedTick;

    /// <summary>Collected cash flies from the second.</summary>
    public required IReadOnlyList<Image> cashImages;
    public required Image hotelIcon;
    public required KitButton prestigeButton;
    public required KitButton gemButton;
    public required VideoAdsBtnController adsButton;
    public required Node prestigeArea;
    public required LineLayout content;
    public required KitButton moveButton;

    public MapConfig? mapConfig { get; private set; }

    public bool canClaimIdle { get; private set; }

    private MapState? MapState => mapConfig is null ? null : DataWrapperMap.GetMapById(mapConfig.mapId);

    private static MapIdleManager Idle => MapIdleManager.Instance;

    public void Setup(string hotelId, Action openPrestige)
    {
        if (ConfigWrapperMap.GetMapConfig(hotelId) is { } config)
            mapConfig = config;
        else
            Log.Error($"Get map config failed with map id = {hotelId}");
        if (mapConfig is not null)
        {
            SetupText();
            SetupImage();
            SetupButton();
        }
        ClickPrestigeAction = openPrestige;
        ClickGetCashIdleByGem = () => Idle.GetRewardIdleByMapId(hotelId, cashImages[1].Node);
    }

    public void SetupText()
    {
        if (mapConfig is null || MapState is not { } hotel)
            return;
        var top = ConfigWrapperLevel.MaxLevelHotel(hotel.id);
        nameMapText.Text = mapConfig.ShownName;
        levelMapText.Text = hotel.LevelHotel.ToString(CultureInfo.InvariantCulture);
        prestigeInfoText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1} {2}",
            GameUtils.GetTranslateText("text_reach_level", "Reach level"),
            top * (hotel.starmap + 1),
            GameUtils.GetTranslateText("text_to_unlock", "to unlock")
        );
        levelSlider.Max = 2 * top;
        levelSlider.Value = hotel.LevelHotel;
        // The bar says what it measures: the levels reached of all that the hotel has, its prestige among them.
        if (levelSlider is ProgressBar bar)
            bar.Caption.Text = string.Format(
                CultureInfo.InvariantCulture,
                GameUtils.GetTranslateText("text_map_levels_of", "{0}/{1} levels"),
                hotel.LevelHotel,
                2 * top
            );
        StopAllRoutines();
        StartRoutine(ShowIdle(hotel.id));
    }

    public void SetupImage()
    {
        if (mapConfig is null)
            return;
        foreach (var image in cashImages)
            SpriteManager.LoadIconUI($"{mapConfig.resourceCurrency}_icon", sprite => image.Sprite = sprite);
        SpriteManager.LoadMapIcon(
            $"hotel_front_{mapConfig.mapId}",
            sprite => hotelIcon.Sprite = sprite ?? hotelIcon.Sprite
        );
    }

    public void SetupButton()
    {
        if (mapConfig is null || MapState is not { } hotel)
            return;
        var reached = hotel.levelMap == ConfigWrapperLevel.MaxLevelHotel(hotel.id);
        prestigeButton.Interactable = reached;
        prestigeReachedTick?.SetActive(reached);
        prestigeInfoText.Tinted(reached ? Palette.Green.Darker(0.3f) : TextStyle.Note.Color);
        prestigeArea.SetActive(hotel.starmap < mapConfig.maxStarHotel);
        // The price with the word of what it buys, beside the video's own "Collect".
        gemButton.Caption.Text = string.Format(
            CultureInfo.InvariantCulture,
            GameUtils.GetTranslateText("text_collect_for", "Collect for {0}"),
            GemPrice
        );
        moveButton.Caption.Text =
            hotel.id == DataWrapperMap.CurrentMap.id
                ? GameUtils.GetTranslateText("text_continue", "Continue")
                : GameUtils.GetTranslateText("text_move_here", "Travel here");
        this.DelayInvoke(Layout.Flush, 0.02f);
    }

    /// <summary>The current hotel only closes the popup; another is loaded.</summary>
    public void ClickMoveTo()
    {
        if (mapConfig is null)
            return;
        if (mapConfig.mapId == DataWrapperMap.CurrentMap.id)
            OnClickClose();
        else
            DataWrapperMap.ChangeMap(mapConfig.mapId);
    }

    public void ClickPrestigeUpgrade() => ClickPrestigeAction?.Invoke();

    public void ClickGemBtn()
    {
        // The clock starts again at each payout, so a second tap finds nothing left to pay for. Gems are not spent on
        // nothing: the press says that the hotel holds no cash yet.
        if (!HasIdleCash())
        {
            NotifyTextController.Existing?.ShowNotify(
                GameUtils.GetTranslateText("text_idle_nothing", "Nothing to collect yet: idle cash builds up over time")
            );
            return;
        }
        if (!Gems.TrySpend(GemPrice, "CashIdle"))
            return;
        ClickGetCashIdleByGem?.Invoke();
        SetupText();
    }

    /// <summary>The video was watched, or a ticket spent.</summary>
    public void OnWatchAdsComplete(string placement)
    {
        if (!HasIdleCash())
            return;
        ClickGetCashIdleByGem?.Invoke();
        SetupText();
    }

    public void ClickAdsBtn() { }

    public void OnClickClose() => this.ClosePopup();

    private bool HasIdleCash() =>
        mapConfig is not null
        && Idle.GetTimeIdleByMapId(mapConfig.mapId) > LeastIdleSeconds
        && Idle.GetPayout(mapConfig.mapId) > 0;

    private IEnumerator<Wait> ShowIdle(string hotelId)
    {
        while (true)
        {
            var perHour = Idle.GetCashIdleByMapId(hotelId);
            var seconds = Idle.GetTimeIdleByMapId(hotelId);
            canClaimIdle = seconds > LeastIdleSeconds;
            adsButton.Interactable = canClaimIdle;
            // The gem button stays pressable, grey, so that a press can say what it lacks: cash to collect or gems.
            gemButton.LooksShort = !HasIdleCash() || DataWrapperItem.Gem < GemPrice;
            processingPerHourText.Text = $"+{perHour.Shorten()}/h";
            var earned = (int)(seconds / (float)Utils.SecondsPerHour * perHour);
            processingTotalText.Text = $"{Math.Max(0, earned).Shorten()}/{(perHour * 12).Shorten()}";
            yield return Wait.Seconds(IdleRefreshSeconds);
        }
    }
}
