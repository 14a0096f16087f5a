namespace Quillmoor.Game.MiniGame;

/// <summary>The looks of the puzzle's own interface round the board.</summary>
public static class PlayLayouts
{
    private const float ButtonWidth = 380;

    public static TopGameplay BuildTop(UiNode canvas, Action onPause)
    {
        var bar = canvas.AddNode("TopGameplay").DockTop(200);
        var level = bar.AddBubble(300, 100).CenteredOn(Anchor.Left, 190, -10);
        var levelText = level.AddLabel(TextStyle.Large with { Size = 50 }).Fill();
        var clock = bar.AddBubble(280, 100).At(0, -10);
        clock.AddIcon("clock", 70).CenteredOn(Anchor.Left, 50);
        var time = clock.AddLabel(TextStyle.Large with { Size = 50 }).Fill(90, 0, 20, 0);
        var pause = bar.AddRoundButton(Palette.Amber, "settings", 120).CenteredOn(Anchor.Right, -100, -10);
        pause.OnClick(onPause);
        return bar.Add(
            new TopGameplay { levelText = levelText, timerView = time.Node.Add(new TimerView { text = time }) }
        );
    }

    /// <summary>The boosters along the bottom, each for a video.</summary>
    public static List<BoosterButton> BuildBoosters(UiNode canvas)
    {
        var row = canvas.AddRow(spacing: 34).DockBottom(220, inset: 40).Named("Boosters");
        (CollectibleType Type, string Icon, Color Color, Words Name)[] boosters =
        [
            (CollectibleType.Hammer, "hammer", Palette.Red, ("text_booster_hammer", "Hammer")),
            (CollectibleType.Screwdriver, "pin", Palette.Blue, ("text_booster_screwdriver", "Unscrew")),
            (CollectibleType.Undo, "back", Palette.Amber, ("text_booster_undo", "Undo")),
            (CollectibleType.Replay, "refresh", Palette.Violet, ("text_booster_replay", "Replay")),
        ];
        return
        [
            .. boosters.Select(booster =>
            {
                var button = row.AddIconButton(booster.Color, booster.Icon, booster.Name, 180);
                button.Icon.Node.AddIcon("video", 56).CenteredOn(Anchor.TopRight, -4, -4);
                var highlight = button.AddImage(PanelArt.Glow).Tinted(Palette.Gold).Sized(260).Named("Highlight");
                highlight.Node.SetActive(false);
                var component = button.Node.Add(
                    new BoosterButton
                    {
                        type = booster.Type,
                        button = button,
                        highlight = highlight.Node,
                    }
                );
                button.OnClick(component.OnClick);
                return component;
            }),
        ];
    }

    public static MessagePopup BuildMessage()
    {
        var root = new UiNode(nameof(MessagePopup)).Fill();
        var window = root.AddNode("Window").Fill();
        window.AddSpringMotion();
        var praise = window.AddRibbon(("text_minigame_fantastic", "Fantastic!"), 820, Palette.Green).Named("Praise");
        var warning = window.AddRibbon(("text_minigame_last_wave", "Last wave!"), 820, Palette.Orange).Named("Warning");
        var popup = root.Add(
            new MessagePopup
            {
                window = window,
                praise = praise.Node,
                warning = warning.Node,
            }
        );
        window.SetActive(false);
        return popup;
    }

    public static HardLevelPopup BuildHardLevel()
    {
        var frame = PopupFrame.Create(nameof(HardLevelPopup));
        frame.Window.AddRays(900).CenteredOn(Anchor.Center, 0, 60);
        var card = frame.AddCard(("text_minigame_hard", "Hard level!"), ribbon: Palette.Red);
        card.Column.Spacing = 20;
        card.AddIcon("fire", 220);
        card.AddParagraph(("text_minigame_hard_des", "Trickier bars, same clock. You can do it!"));
        var popup = frame.Node.Add(new HardLevelPopup());
        frame.Node.SetActive(false);
        return popup;
    }

    public static PausePopup BuildPause()
    {
        var frame = PopupFrame.Create(nameof(PausePopup));
        var card = frame.AddCard(("text_pause", "Paused"), ribbon: Palette.Blue);
        card.Column.Spacing = 26;
        var popup = frame.Node.Add(new PausePopup());
        card.AddFatButton(Palette.Green, ("text_continue", "Continue"), width: ButtonWidth)
            .OnClick(popup.OnClickContinue);
        card.AddFatButton(Palette.Amber, ("text_replay", "Replay"), "refresh", ButtonWidth)
            .OnClick(popup.OnClickReplay);
        card.AddFatButton(Palette.Red, ("text_home", "Home"), width: ButtonWidth).OnClick(popup.OnClickHome);
        frame.Node.SetActive(false);
        return popup;
    }

    public static TimeOutPopup BuildTimeOut()
    {
        var frame = PopupFrame.Create(nameof(TimeOutPopup));
        var card = frame.AddCard(("text_minigame_timeout", "Time's up!"), ribbon: Palette.Red);
        card.Column.Spacing = 26;
        card.AddIcon("clock", 200);
        card.AddParagraph(("text_minigame_timeout_des", "So close! Take 60 more seconds to finish the board."));
        var video = card.AddRewardedButton(
            AdsTypeEnum.add_time_miniGame,
            ("text_minigame_more_time", "+60 s"),
            source => Popup().OnClickAddTimerByAdsButton(source),
            () => Popup().OnAdsClose(),
            width: ButtonWidth
        );
        var popup = frame.Node.Add(new TimeOutPopup { adsButton = video });
        var row = card.AddRow(spacing: 30).FitContent();
        row.AddFatButton(Palette.Amber, ("text_retry", "Retry"), "refresh", 300).OnClick(popup.OnClickButtonRetry);
        row.AddFatButton(Palette.Blue, ("text_home", "Home"), width: 300).OnClick(popup.OnClickButtonHome);
        frame.Node.SetActive(false);
        return popup;

        TimeOutPopup Popup() => frame.Node.Get<TimeOutPopup>();
    }
}
