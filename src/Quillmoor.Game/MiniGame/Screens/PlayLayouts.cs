/*
 * Builds the puzzle's interface in code: the top bar, the booster row, the popups and the covers.
 * A builder makes its nodes, adds the component that runs them, hands it those nodes through its
 * fields, and binds the clicks to the component's methods, so the component has to exist before
 * its buttons are bound. The popups drawn in a frame start at PopupFrame.Create and end in Ready,
 * which gives them their click sounds and hides them; the pieces that go on a canvas or outside a
 * frame do those steps themselves. The class keeps no changing state: the table of boosters is the
 * one thing shared, read by the row, the flying pictures and the booster's card.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>The looks of the puzzle's own interface round the board.</summary>
public static class PlayLayouts
{
    /// <summary>
    /// Width of a button that has a card's line to itself. Two in one row would take 380 + 30 + 380
    /// = 790, so the paired buttons are given 300 or 330 each instead, 630 or 690 with the gap.
    /// </summary>
    private const float ButtonWidth = 380;
    /// <summary>
    /// Size of the round buttons at the bar's right end. Their centres lie 140 apart, at -230 and
    /// -90, which leaves a gap of 20; above 140 they would overlap.
    /// </summary>
    private const float BarButton = 120;

    /// <summary>
    /// Returns the component that holds the bar together. The lose screen keeps it as its topPopup
    /// and calls OnSetUp on it each time that screen is enabled, so the bar must outlive a single
    /// level.
    /// </summary>
    public static TopGameplay BuildTop(UiNode canvas)
    {
        var bar = canvas.AddNode("TopGameplay").DockTop(200);
        var level = bar.AddBubble(300, 100).CenteredOn(Anchor.Left, 180, -10);
        var levelText = level.AddLabel(TextStyle.Large with { Size = 50 }).Fill(20, 0, 20, 0);
        var hardOutline = level.AddNode("HardOutline").Fill().ClickThrough();
        var hard = hardOutline.AddIcon("fire", 70).CenteredOn(Anchor.TopRight, -8, -6).Named("HardMarker");
        // The same flame goes to two components, here in the marker list and below as hardIcon of
        // the progress view, so a change to this node shows in both.
        hardOutline.Add(new HardLevelView { hardLevelIcons = [hard.Node] });
        var (waves, done, second) = AddWaveMarks(bar);
        var clock = bar.AddBubble(280, 100).At(-10, -10);
        clock.AddIcon("clock", 70).CenteredOn(Anchor.Left, 50);
        var time = clock.AddLabel(TextStyle.Large with { Size = 50 }).Fill(90, 0, 20, 0);
        var reward = bar.AddCounter(null, "", 170).CenteredOn(Anchor.Right, -150, -118).Named("LevelReward");
        var settings = bar.AddRoundButton(Palette.Blue, "settings", BarButton).CenteredOn(Anchor.Right, -230, -10);
        var pause = bar.AddRoundButton(Palette.Amber, "pause", BarButton).CenteredOn(Anchor.Right, -90, -10);
        // Skip takes exactly the place, size and colour of pause. Both nodes are handed to
        // TopGameplay and neither is hidden here; if one is moved, the other has to move with it.
        var skip = bar.AddRoundButton(Palette.Amber, "back", BarButton).CenteredOn(Anchor.Right, -90, -10);
        // The progress view lives on the badge, but it also drives the wave marks, which are
        // children of the bar. Hiding the badge therefore does not hide the marks.
        var progress = level.Node.Add(
            new PlayingProgressView
            {
                levelText = levelText,
                slideState = waves,
                doneImages = done,
                waveMarks = second,
                hardIcon = hard.Node,
                hardOutline = hardOutline,
            }
        );
        var top = bar.Add(
            new TopGameplay
            {
                playingProgressView = progress,
                timerView = time.Node.Add(new TimerView { text = time }),
                pauseButton = pause.Node,
                skipButton = skip.Node,
                reward = reward,
            }
        );
        // The clicks are bound last because they need the finished component. The bar does not
        // pass through Ready, so its three buttons are given their sound by name; a fourth button
        // has to be added to that call.
        pause.OnClick(top.OnClickPauseButton);
        skip.OnClick(top.OnClickSkipButton);
        settings.OnClick(top.OnClickSettingsButton);
        ShellButtons.Sound(pause, skip, settings);
        return top;
    }

    /// <summary>Under the level's badge: a track from the first wave's mark to the second's, each lit once reached.</summary>
    private static (ProgressBar Track, Node[] Done, Node[] Group) AddWaveMarks(UiNode bar)
    {
        const float Mark = 58;
        const float Span = 190;
        // The box is 190 + 58 = 248 wide, so that the marks, centred on the two ends of the track,
        // stay inside it. Its centre is at 180 from the left, the same as the badge's, which keeps
        // the two in line.
        var waves = bar.AddNode("Waves").Sized(Span + Mark, Mark).CenteredOn(Anchor.Left, 180, -118);
        var track = waves.AddBar(Span, 22, Palette.Green);
        // The bar brings a caption of its own, which is emptied because the numbers on the marks
        // and the word beside them already say what it measures.
        track.Caption.Text = "";
        var done = new Node[2];
        for (var wave = 0; wave < done.Length; wave++)
        {
            var mark = waves.AddImage(PanelArt.Disc).Tinted(Palette.Ink.WithAlpha(0.78f)).Sized(Mark);
            // Places the marks evenly about the middle: wave 0 gives -0.5 * 190 = -95 and wave 1
            // gives 95, the two ends of the track. The formula holds for two marks only; a third
            // would land at 285, outside the box.
            mark.At((wave - 0.5f) * Span, 0);
            mark.AddLabel(TextStyle.Counter, (wave + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))
                .Fill();
            // The lit disc fills the mark and is added after the number, with a tick of its own.
            // Only this disc goes into the returned array, so switching it changes the mark's look
            // while the dark disc and its number stay as they are.
            var lit = mark.AddImage(PanelArt.Disc).Tinted(Palette.Green).Fill().Named($"Done{wave + 1}");
            lit.AddIcon("tick", Mark * 0.7f);
            done[wave] = lit.Node;
        }
        // The label is 260 wide with its centre 146 past the right edge of the box, so its left
        // edge starts 16 beyond that edge. As a child of the box it comes and goes with the marks.
        waves
            .AddLabel(TextStyle.Counter with { Size = 30, Wrap = false }, ("text_minigame_waves", "Waves"))
            .Aligned(TextAlignment.Left)
            .Sized(260, 44)
            .CenteredOn(Anchor.Right, 146, 0);
        // The group is the whole box as an array of one, so track, marks and word can be switched
        // together. The done array is in wave order, index 0 being the first wave.
        return (track, done, [waves]);
    }

    /// <summary>The boosters along the bottom, each for a video; their counts show once the player owns some.</summary>
    public static List<BoosterButton> BuildBoosters(UiNode canvas)
    {
        var row = canvas.AddRow(spacing: 34).DockBottom(220, inset: 40).Named("Boosters");
        // The spread runs the query at once, and each step adds a button to the row. The order of
        // the table is thus both the order on screen and the order of the returned list.
        return
        [
            .. Boosters.Select(booster => BuildBooster(row, booster.Type, booster.Icon, booster.Color, booster.Name)),
        ];
    }

    /// <summary>
    /// One row per booster. The fly pictures are keyed by the effect of the type, and ToDictionary
    /// throws on a repeated key, so no two rows may lead to the same effect. The booster's card
    /// looks up four types with First, which throws if one of them has no row here.
    /// </summary>
    private static readonly (CollectibleType Type, string Icon, Color Color, Words Name)[] Boosters =
    [
        (CollectibleType.Hammer, "hammer", Palette.Red, ("text_booster_hammer", "Hammer")),
        (CollectibleType.Screwdriver, "screwdriver", Palette.Blue, ("text_booster_screwdriver", "Unscrew")),
        (CollectibleType.Undo, "back", Palette.Amber, ("text_booster_undo", "Undo")),
        (CollectibleType.Replay, "refresh", Palette.Violet, ("text_booster_replay", "Replay")),
    ];

    /// <summary>The pictures that fly into the booster buttons.</summary>
    public static Dictionary<TypeEffect, FlyPicture> BoosterPictures() =>
        Boosters.ToDictionary(
            booster => UIController.EffectOf(booster.Type),
            booster => new FlyPicture(Icons.Get(booster.Icon, FlyIconSize), booster.Color)
        );

    private const float FlyIconSize = 68;

    private static BoosterButton BuildBooster(
        IUiElement row,
        CollectibleType type,
        string icon,
        Color color,
        Words name
    )
    {
        var button = row.AddIconButton(color, icon, name, 180);
        var highlight = button
            .AddImage(PanelArt.Glow)
            .Tinted(Palette.Gold)
            .Sized(260)
            .Named("Highlight")
            .ClickThrough();
        // The glow was added after the button's own content, so it is moved to be the first child;
        // left in its place it would come after the icon and the words. It starts switched off.
        highlight.Node.SiblingIndex = 0;
        highlight.Node.SetActive(false);
        // The overlays are children of the icon, not of the button, so their corner marks keep to
        // the picture and do not shift with the name.
        var corner = button.Icon.Node;
        var locked = corner.AddNode("Lock").Fill();
        locked.AddIcon("lock", 56).CenteredOn(Anchor.TopRight, -4, -4);
        var unlock = locked.AddLabel(TextStyle.Caption).Sized(120, 40).At(0, -20);
        var disabled = corner.AddNode("Disable").Fill();
        var spend = corner.AddNode("Spend").Fill();
        var count = spend.AddBadge("0", Palette.Green).CenteredOn(Anchor.TopRight, -4, -4);
        var ads = corner.AddNode("Ads").Fill();
        ads.AddIcon("video", 56).CenteredOn(Anchor.TopRight, -4, -4);
        // The overlays are passed as a bare list in the order lock, disable, spend, ads. A new one
        // put in the middle changes the index of those behind it, so BoosterButton has to be
        // checked along with any change here. The lock is passed a second time as tfBGLock.
        var component = button.Node.Add(
            new BoosterButton
            {
                type = type,
                button = button,
                highlight = highlight.Node,
                effectAndAnim = button.Node,
                stateObjects = [locked, disabled, spend, ads],
                txtValue = count.Label,
                tfBGLock = locked,
                txtUnlock = unlock,
            }
        );
        var pulse = button.Node.Add(new EffectScale());
        // Goes on the very node that BoosterButton was given as effectAndAnim. The pulse is made
        // first because this component takes it as a field.
        button.Node.Add(new EffectAndAnim { taget = button.Node, effectScale = pulse });
        button.OnClick(component.OnClick);
        ShellButtons.Sound(button);
        return component;
    }

    public static BoosterEmergencyPackButton BuildEmergencyPack(UiNode canvas)
    {
        // The component sits on the holder and is given the button inside it, so the button can be
        // switched off while the component's own node stays on. At 380 from the bottom the 150 box
        // spans 305 to 455, clear of the booster row, which is 220 high.
        var holder = canvas.AddNode("EmergencyPack").Sized(150).CenteredOn(Anchor.BottomRight, -100, 380);
        var button = holder.AddRoundButton(Palette.Gold, "gift", 140).Pulsing();
        button.Node.AddRedDot().CenteredOn(Anchor.TopRight, -10, -10);
        var pack = holder.Add(new BoosterEmergencyPackButton { button = button.Node });
        button.OnClick(pack.OnClickButton);
        ShellButtons.Sound(button);
        return pack;
    }

    public static BoosterEmergencyPackPopup BuildEmergencyPackPopup()
    {
        var frame = PopupFrame.Create(nameof(BoosterEmergencyPackPopup));
        var card = frame.AddCard(("text_minigame_pack", "Emergency pack"), ribbon: Palette.Gold);
        card.AddIcon("gift", 200);
        card.AddParagraph(
            (
                "text_minigame_pack_des",
                "No hole free? Every booster below is yours for a short video. Pick the one you need!"
            )
        );
        var popup = frame.Node.Add(new BoosterEmergencyPackPopup { anim = frame.Animator });
        // OK and the cross are bound to the same handler, so the player makes no choice here: the
        // card explains the offer, and both ways out have the same effect.
        var ok = card.AddFatButton(Palette.Green, ("text_ok", "OK"), width: ButtonWidth);
        ok.OnClick(popup.OnClickExitButton);
        card.AddCloseButton().OnClick(popup.OnClickExitButton);
        return Ready(frame, popup);
    }

    public static MessagePopup BuildMessage()
    {
        var root = new UiNode(nameof(MessagePopup)).Fill();
        var window = root.AddNode("Window").Fill();
        window.AddSpringMotion();
        var background = window.AddRays(900).CenteredOn(Anchor.Center, 0, 0).Named("Background");
        var praise = window.AddRibbon(("text_minigame_fantastic", "Fantastic!"), 820, Palette.Green).Named("Praise");
        var warning = window.AddRibbon(("text_minigame_last_wave", "Last wave!"), 820, Palette.Orange).Named("Warning");
        // The order of messageObjects has to follow MessageType, since MessagePopup.Init compares
        // the index with the enum's number: praise is Fantastic, 0, and the warning is HardLevel,
        // 1. Swapped, a cleared wave would announce the last one.
        var popup = root.Add(
            new MessagePopup
            {
                window = window,
                background = background.Node,
                messageObjects = [praise.Node, warning.Node],
            }
        );
        // Only the window is switched off, never the root, because Show starts its delay on the
        // root's component before the window opens. Ready would hide the root, and it takes only a
        // PopupBase, which this popup is not.
        window.SetActive(false);
        return popup;
    }

    public static HardLevelPopup BuildHardLevel()
    {
        // A ribbon over rays, as the other announcements have: the flame leaves for the top bar and the words go at
        // once, and a card would stay behind empty.
        var frame = PopupFrame.Create(nameof(HardLevelPopup));
        frame.Window.AddRays(900).CenteredOn(Anchor.Center, 0, 60);
        // The slot keeps the flame's resting place: the popup is handed the icon inside it, so the
        // icon can travel while the slot stays at 200 above the middle.
        var slot = frame.Window.AddNode("IconSlot").Sized(220).CenteredOn(Anchor.Center, 0, 200);
        var icon = slot.AddIcon("fire", 220);
        frame.Window.AddRibbon(("text_minigame_hard", "Hard level!"), 820, Palette.Red).CenteredOn(Anchor.Center, 0, 0);
        var text = frame
            .Window.AddLabel(TextStyle.Caption, ("text_minigame_hard_des", "Trickier bars, same clock. You can do it!"))
            .Sized(760, 64)
            .CenteredOn(Anchor.Center, 0, -120);
        var popup = frame.Node.Add(
            new HardLevelPopup
            {
                anim = frame.Animator,
                icon = icon.Node,
                text = text.Node,
            }
        );
        return Ready(frame, popup);
    }

    public static PausePopup BuildPause()
    {
        var frame = PopupFrame.Create(nameof(PausePopup));
        var card = frame.AddCard(("text_pause", "Paused"), ribbon: Palette.Blue);
        card.Column.Spacing = 26;
        // Made before the buttons, since each OnClick needs a method of an existing popup. The
        // card is given no cross, so the three buttons below are its ways out.
        var popup = frame.Node.Add(new PausePopup { anim = frame.Animator });
        card.AddFatButton(Palette.Green, ("text_continue", "Continue"), width: ButtonWidth)
            .OnClick(popup.OnClickContinue);
        card.AddFatButton(Palette.Amber, ("text_replay", "Replay"), "refresh", ButtonWidth)
            .OnClick(popup.OnClickReplay);
        card.AddFatButton(Palette.Red, ("text_home", "Home"), width: ButtonWidth).OnClick(popup.OnClickHome);
        return Ready(frame, popup);
    }

    /// <summary>
    /// The popup gets the lose screen, but the screen does not get the popup here. The caller has
    /// to store the result in Lose.timeOutPopup; while that is null, Lose.OnEnable skips it and
    /// nothing opens.
    /// </summary>
    public static TimeOutPopup BuildTimeOut(Lose lose)
    {
        var frame = PopupFrame.Create(nameof(TimeOutPopup));
        var card = frame.AddCard(("text_minigame_timeout", "Time's up!"), ribbon: Palette.Red);
        card.Column.Spacing = 26;
        // Picture and words share one node, handed over as defaultContent, so the popup can switch
        // them as one while the buttons beneath stay in place.
        var content = card.AddNode("Default").Sized(card.InnerWidth, 320);
        var column = content.AddColumn(spacing: 20).Fill();
        column.AddIcon("clock", 200);
        column.AddParagraph(("text_minigame_timeout_des", "So close! Take 60 more seconds to finish the board."));
        // The button needs callbacks into the popup, and the popup needs the button as a field.
        // The variable breaks the circle: the lambdas capture it, not its value, and read it when
        // they run. A callback that ran before the assignment below would meet null.
        TimeOutPopup? popup = null;
        // The sixty seconds are only words, here and in the paragraph above. No number is passed
        // to the popup, so a change of the time granted means changing both texts as well.
        var video = card.AddRewardedButton(
            AdsTypeEnum.add_time_miniGame,
            ("text_minigame_more_time", "+60 s"),
            source => popup!.OnClickAddTimerByAdsButton(source),
            () => popup!.OnAdsClose(),
            width: ButtonWidth
        );
        popup = frame.Node.Add(
            new TimeOutPopup
            {
                anim = frame.Animator,
                lose = lose,
                defaultContent = content,
                adsButton = video,
            }
        );
        var row = card.AddRow(spacing: 30).FitContent();
        row.AddFatButton(Palette.Amber, ("text_retry", "Retry"), "refresh", 300).OnClick(popup.OnClickButtonRetry);
        row.AddFatButton(Palette.Blue, ("text_home", "Home"), width: 300).OnClick(popup.OnClickButtonHome);
        card.AddCloseButton().OnClick(popup.OnClickExitButton);
        return Ready(frame, popup);
    }

    /// <summary>
    /// Like the time-out popup, it must be stored by the caller, in Lose.losePopup.
    /// Lose.ExitTimeOutPopup opens it once the time-out popup has closed, unless
    /// showGoldenBlockInfo is set.
    /// </summary>
    public static LosePopup BuildLose(Lose lose)
    {
        var frame = PopupFrame.Create(nameof(LosePopup));
        var card = frame.AddCard(("text_minigame_lose", "Level failed"), ribbon: Palette.Violet);
        card.Column.Spacing = 26;
        var level = card.AddLabel(TextStyle.Large with { Size = 64 }).Sized(card.InnerWidth, 90);
        card.AddIcon("refresh", 160);
        card.AddParagraph(("text_minigame_lose_des", "Every board can be cleared. Have another go!"));
        var popup = frame.Node.Add(
            new LosePopup
            {
                anim = frame.Animator,
                lose = lose,
                levelText = level,
            }
        );
        var row = card.AddRow(spacing: 30).FitContent();
        row.AddFatButton(Palette.Green, ("text_retry", "Retry"), "refresh", 300).OnClick(popup.OnClickRetryButton);
        row.AddFatButton(Palette.Blue, ("text_home", "Home"), width: 300).OnClick(popup.OnClickHomeButton);
        return Ready(frame, popup);
    }

    public static SettingGamePlayPopup BuildSettings()
    {
        var frame = PopupFrame.Create(nameof(SettingGamePlayPopup));
        var card = frame.AddCard(("text_settings", "Settings"), ribbon: Palette.Blue);
        card.Column.Spacing = 30;
        var (sound, vibrate) = AddSwitches(card);
        var skins = card.AddFatButton(Palette.Violet, ("text_minigame_bolt_skins", "Bolt skins"), width: ButtonWidth);
        var skinDot = skins.Node.AddRedDot().Hidden();
        // This button has a component of its own, so the settings popup knows nothing of the
        // skins. The red dot starts hidden and is left to BoltSkinButton through notify.
        var skinButton = skins.Node.Add(new BoltSkinButton { notify = skinDot.Node });
        skins.OnClick(skinButton.OnClickShowPopup);
        var giveUp = card.AddFatButton(Palette.Red, ("text_minigame_give_up", "Give up"), width: ButtonWidth);
        // Kept outside the layout so that the button does not line it up with its caption; it
        // stays on the top right corner. Heart and star lie on the same spot, and the popup is
        // given both as the normal and the immortal icon.
        var life = giveUp.Node.AddNode("Life").Sized(80).CenteredOn(Anchor.TopRight, -10, -10).OutsideLayout();
        var normal = life.AddIcon("heart", 76).Node;
        var immortal = life.AddIcon("star_empty", 76).Node;
        var version = card.AddLabel(TextStyle.Note with { Wrap = false }).FitWidth();
        var popup = frame.Node.Add(
            new SettingGamePlayPopup
            {
                anim = frame.Animator,
                txtVer = version,
                imgSound = sound.Icon,
                imgVibrate = vibrate.Icon,
                tfIconNormal = normal,
                tfIconImmortal = immortal,
            }
        );
        // The switches are bound only now because popup and buttons depend on each other: the
        // popup takes their icons as fields, and the buttons call the popup.
        sound.OnClick(popup.OnClickSound);
        vibrate.OnClick(popup.OnClickVibrate);
        giveUp.OnClick(popup.OnQuit);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return Ready(frame, popup);
    }

    public static SettingHomePopup BuildHomeSettings()
    {
        var frame = PopupFrame.Create(nameof(SettingHomePopup));
        var card = frame.AddCard(("text_settings", "Settings"), ribbon: Palette.Blue);
        card.Column.Spacing = 30;
        var (sound, vibrate) = AddSwitches(card);
        var version = card.AddLabel(TextStyle.Note with { Wrap = false }).FitWidth();
        // Handed to the popup as output. The version line below calls OnClickShowDeviceId when
        // tapped, so the two belong together even though the version is the only one with a click
        // bound here.
        var output = card.AddInputField(("text_device_id", "Device id"), card.InnerWidth - 40);
        var popup = frame.Node.Add(
            new SettingHomePopup
            {
                anim = frame.Animator,
                txtVer = version,
                imgSound = sound.Icon,
                imgVibrate = vibrate.Icon,
                output = output,
            }
        );
        sound.OnClick(popup.OnClickSound);
        vibrate.OnClick(popup.OnClickVibrate);
        // Words take no taps of their own; an unseen fill behind them does.
        version.AddFill(Palette.None);
        version.Node.MakeClickable().OnClick(popup.OnClickShowDeviceId);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return Ready(frame, popup);
    }

    public static QuestionAreYouSurePopup BuildQuestion()
    {
        var frame = PopupFrame.Create(nameof(QuestionAreYouSurePopup));
        var card = frame.AddCard(("text_minigame_give_up_title", "Give up?"), ribbon: Palette.Red);
        card.Column.Spacing = 28;
        card.AddIcon("question", 180);
        var text = card.AddParagraph(
            ("text_minigame_give_up_des", "Start this level again from its first board, or keep on playing?")
        );
        var popup = frame.Node.Add(new QuestionAreYouSurePopup { anim = frame.Animator, txtDes = text });
        var row = card.AddRow(spacing: 30).FitContent();
        row.AddFatButton(Palette.Amber, ("text_minigame_start_again", "Start again"), "refresh", 330)
            .OnClick(popup.OnTryAgain);
        row.AddFatButton(Palette.Green, ("text_minigame_keep_playing", "Keep playing"), width: 330)
            .OnClick(popup.OnQuit);
        // The cross has a handler of its own, OnReplay, and does not share the one of Keep
        // playing. The card thus has three separate ways out, and a change to one handler leaves
        // the other two as they were.
        card.AddCloseButton().OnClick(popup.OnReplay);
        return Ready(frame, popup);
    }

    public static NoInternetPopup BuildNoInternet()
    {
        var frame = PopupFrame.Create(nameof(NoInternetPopup));
        var card = frame.AddCard(("text_no_internet", "No connection"), ribbon: Palette.Red);
        card.AddIcon("wifi", 180);
        card.AddParagraph(("text_minigame_no_internet_des", "Videos need a connection. Check yours and try again."));
        var popup = frame.Node.Add(new NoInternetPopup { anim = frame.Animator });
        card.AddFatButton(Palette.Green, ("text_retry", "Retry"), "refresh", ButtonWidth).OnClick(popup.OnContinue);
        card.AddCloseButton().OnClick(popup.OnQuit);
        return Ready(frame, popup);
    }

    /// <summary>The offer of a reward hole: the hole with its badge, and a video that opens it.</summary>
    public static ExtraSlotPopup BuildExtraSlot()
    {
        var frame = PopupFrame.Create(nameof(ExtraSlotPopup));
        var card = frame.AddCard(("text_minigame_extra_hole", "Extra hole"), ribbon: Palette.Green);
        card.Column.Spacing = 26;
        var hole = card.AddImage(BoardArt.Hole).Sized(170);
        hole.AddImage(BoardArt.RewardMark).Sized(150).At(0, 10).ClickThrough();
        var text = card.AddParagraph(
            ("text_minigame_extra_hole_des", "Watch a short video to open this hole. It takes bolts from then on!")
        );
        // Declared ahead of the button for the same reason as in the time-out popup: the video's
        // callback reads it when it runs, and the popup takes the button as a field.
        ExtraSlotPopup? popup = null;
        var row = card.AddRow(spacing: 30).FitContent();
        // The hole can be opened by coins or by video, each with its own handler. No price is
        // given here; the caption goes to the popup as txtPrice. The row takes 240 + 30 + 380 =
        // 650.
        var coins = row.AddPriceButton("puzzle_coin", width: 240);
        var video = row.AddRewardedButton(
            AdsTypeEnum.minigame_screw_hole_ads,
            ("text_minigame_open_hole", "Open"),
            source => popup!.OnWatchAdsComplete(source),
            width: ButtonWidth
        );
        popup = frame.Node.Add(
            new ExtraSlotPopup
            {
                anim = frame.Animator,
                txtDescription = text,
                txtPrice = coins.Caption,
                adsButton = video.Node,
            }
        );
        coins.OnClick(popup.OnClickUseButton);
        card.AddCloseButton().OnClick(popup.OnClickExitButton);
        return Ready(frame, popup);
    }

    /// <summary>A light veil over the board while an undo plays back, with the undo turning at its top.</summary>
    public static RevertPopup BuildRevert()
    {
        var frame = PopupFrame.Create(nameof(RevertPopup));
        // Much thinner than an ordinary veil would need to be, because the board has to stay
        // readable while the moves run backwards on it. There is no card and no button, only the
        // turning badge.
        frame.Dim.Color = Palette.Ink.WithAlpha(0.12f);
        var badge = frame.Window.AddBubble(200, 120).CenteredOn(Anchor.Top, 0, -300);
        badge.AddIcon("refresh", 84).Turning(1.5f);
        return Ready(frame, frame.Node.Add(new RevertPopup { anim = frame.Animator }));
    }

    /// <summary>A booster's card with its coin price, or its use when one is owned.</summary>
    public static BoosterPopup BuildBoosterPopup()
    {
        var frame = PopupFrame.Create(nameof(BoosterPopup));
        var card = frame.AddCard(("text_booster_card", "Booster"), ribbon: Palette.Violet);
        card.Column.Spacing = 24;
        // The chain ends at the inner image, so picture is the 150 icon and not the 200 disc
        // behind it. The popup may change the icon freely without touching the disc.
        var picture = card.AddImage(PanelArt.Disc).Tinted(Palette.Linen).Sized(200).AddImage().Sized(150);
        var name = card.AddLabel(TextStyle.Large with { Size = 56 }).Sized(card.InnerWidth, 80);
        var description = card.AddParagraph();
        var buy = card.AddPriceButton("puzzle_coin", width: ButtonWidth);
        var use = card.AddFatButton(Palette.Blue, ("text_use", "Use"), width: ButtonWidth);
        var useIcon = use.AddImage().Sized(70).CenteredOn(Anchor.Left, 60).ClickThrough();
        // The sprites are a bare list, and their order, Hammer, Replay, Screwdriver, Undo, differs
        // from that of the table. Each is looked up by type, so index 1 is the refresh icon even
        // though Replay stands last in the table. Reordering the table is harmless here;
        // reordering this list changes which picture belongs to which index.
        var popup = frame.Node.Add(
            new BoosterPopup
            {
                anim = frame.Animator,
                icon = picture,
                useIcon = useIcon,
                txtName = name,
                txtDescription = description,
                txtPrice = buy.Caption,
                buyButton = buy.Node,
                useButton = use.Node,
                collectibleSprites =
                [
                    .. new[]
                    {
                        CollectibleType.Hammer,
                        CollectibleType.Replay,
                        CollectibleType.Screwdriver,
                        CollectibleType.Undo,
                    }.Select(type => Icons.Get(Boosters.First(booster => booster.Type == type).Icon, 150)),
                ],
            }
        );
        buy.OnClick(popup.OnClickBuyButton);
        use.OnClick(popup.OnClickUseButton);
        card.AddCloseButton().OnClick(popup.OnClickExitButton);
        return Ready(frame, popup);
    }

    public static NoAdsAvailable BuildNoAds()
    {
        var frame = PopupFrame.Create(nameof(NoAdsAvailable));
        var card = frame.AddCard(("text_minigame_no_ads", "No video"), ribbon: Palette.Amber);
        card.AddIcon("video", 180);
        card.AddParagraph(("text_description_ads_not_ready", "No video is ready yet. Try again in a moment!"));
        var popup = frame.Node.Add(new NoAdsAvailable { anim = frame.Animator });
        card.AddFatButton(Palette.Blue, ("text_ok", "OK"), width: ButtonWidth).OnClick(popup.OnClose);
        return Ready(frame, popup);
    }

    /// <summary>The cover while a wave is built again, and the layer that swallows touches.</summary>
    public static (Node Loading, Node NotClick) BuildCovers(UiNode canvas)
    {
        var loading = canvas.AddNode("PanelLoading").Fill();
        loading.AddFill(Palette.Ink.WithAlpha(0.85f));
        loading.AddIcon("refresh", 160).Turning(1.2f).At(0, 60);
        loading.AddLabel(TextStyle.Large, ("text_loading", "Loading")).Sized(600, 90).At(0, -80);
        loading.SetActive(false);
        // The fill has no colour to show but still catches taps, so nothing on screen tells that
        // it is on. Both covers start off, and whoever switches one on has to switch it off again.
        var notClick = canvas.AddFill(Palette.None).Named("NotClick").Node;
        notClick.SetActive(false);
        return (loading, notClick);
    }

    /// <summary>
    /// Makes the two switches without binding them, because the popup that handles them does not
    /// exist yet and needs their icons first. Each settings builder binds them after making its
    /// popup.
    /// </summary>
    private static (KitButton Sound, KitButton Vibrate) AddSwitches(PopupCard card)
    {
        var row = card.AddRow(spacing: 60).FitContent();
        var sound = row.AddIconButton(Palette.Teal, "sound", ("text_sound", "Sound"), 200);
        var vibrate = row.AddIconButton(Palette.Teal, "vibration", ("text_vibration", "Vibration"), 200);
        return (sound, vibrate);
    }

    /// <summary>The bolt skins: the chosen one large with its line, the nine to choose from, and the buy and wear buttons.</summary>
    public static SetBoltPopup BuildBoltSkins()
    {
        const float CellSide = 170;
        var frame = PopupFrame.Create(nameof(SetBoltPopup));
        var card = frame.AddCard(("text_minigame_bolt_skins", "Bolt skins"), ribbon: Palette.Violet);
        card.Column.Spacing = 24;
        var popup = frame.Node.Add(new SetBoltPopup { anim = frame.Animator });

        var detail = card.AddCell(card.InnerWidth - 40, 300, Palette.Linen).Named("Detail");
        var glow = detail
            .AddImage(PanelArt.Disc)
            .Tinted(Color.White.WithAlpha(0.6f))
            .Sized(230)
            .CenteredOn(Anchor.Left, 160);
        var picture = glow.AddImage().Sized(190);
        var info = detail
            .AddParagraph(default, TextStyle.Body)
            .Sized(card.InnerWidth - 380, 200)
            .CenteredOn(Anchor.Right, -170);
        var infoView = detail.Node.Add(new BoltInfoView { boltIcon = picture, infoText = info });

        // Three cells of 170 and the two gaps of 20 between them make 550 each way, room for nine
        // skins. A tenth would begin a fourth row outside this size.
        var grid = card.AddGrid(new Vector2(CellSide), spacing: 20, columns: 3)
            .Sized(3 * CellSide + 40, 3 * CellSide + 40);
        var views = new List<BoltView>();
        // The index is the skin's identity: SetBolt receives it, and the view lands at the same
        // place in the list. The views must therefore be added in the order of
        // BoltProfile.Shipped, with none left out.
        for (var index = 0; index < BoltProfile.Shipped.Count; index++)
        {
            var cell = grid.AddCell(CellSide, CellSide).Named($"Bolt{index}");
            // The negative inset lets the frame reach 8 beyond the cell on each side. Two
            // neighbours' frames take 16 of the gap of 20, so they do not touch. Frame, icon and
            // lock let taps through, since the click belongs to the cell.
            var highlight = cell.AddImage(PanelArt.Rounded(Palette.None, Palette.Green, 30)).Fill(-8).ClickThrough();
            var icon = cell.AddImage().Sized(CellSide * 0.78f).ClickThrough();
            var locked = cell.AddIcon("lock", 54).CenteredOn(Anchor.BottomRight, -30, 30).ClickThrough();
            var dot = cell.AddRedDot();
            var view = cell.Node.Add(
                new BoltView
                {
                    selectImage = highlight.Node,
                    icon = icon,
                    lockObject = locked.Node,
                    notify = dot.Node,
                }
            );
            view.SetBolt(index);
            cell.MakeClickable().OnClick(view.OnClickBoltButton);
            views.Add(view);
        }

        // A plain node and not a row, so the worn mark and the two buttons lie over each other in
        // the middle. All three go to BoltSelectionView, which has to choose the one that shows.
        var actions = card.AddNode("Actions").Sized(card.InnerWidth, 130);
        // Only a picture of a button: it has the pill shape and usual height of the real ones, so
        // the place looks alike in each state, but no click is bound to it.
        var equipped = actions
            .AddImage(ControlArt.Pill(Palette.Green, KitButtons.UsualHeight, Palette.Ink))
            .Sized(300, KitButtons.UsualHeight)
            .Named("Worn");
        equipped.AddIcon("tick", 56).CenteredOn(Anchor.Left, 56);
        equipped.AddLabel(TextStyle.Large with { Size = 44 }, ("text_minigame_bolt_worn", "Worn")).Fill(96, 0, 24, 0);
        var equip = actions.AddFatButton(Palette.Blue, ("text_minigame_bolt_wear", "Wear"), width: ButtonWidth);
        var buy = actions.AddPriceButton("puzzle_coin", width: ButtonWidth);
        var list = card.Node.Add(
            new BoltSelectionView
            {
                boltViews = views,
                boltInfoView = infoView,
                equippedObject = equipped.Node,
                equipObject = equip.Node,
                buyObject = buy.Node,
                priceText = buy.Caption,
            }
        );
        // Wearing and buying go to the selection view, which knows the chosen skin; the popup
        // itself handles just the cross.
        equip.OnClick(list.Save);
        buy.OnClick(list.OnClickBuyButton);
        card.AddCloseButton().OnClick(popup.OnClose);
        return Ready(frame, popup);
    }

    /// <summary>Gives every button of the popup the puzzle's click, and hides the popup until it is shown.</summary>
    private static T Ready<T>(PopupFrame frame, T popup)
        where T : PopupBase
    {
        // Works on the tree as it stands, so Ready has to be the last call of a builder: a button
        // added afterwards would stay silent.
        ShellButtons.SoundAll(frame.Node);
        // Hides the whole frame, the popup's component included, so until the popup is shown it
        // cannot count on running anything that needs an active node.
        frame.Node.SetActive(false);
        return popup;
    }
}
