/*
 * Plays through the puzzle's popups, boosters and buttons, mostly by tapping what a player would
 * tap. Nearly every test prepares a save at a chosen level, enters the puzzle and then finds
 * popups by type and buttons by caption. Open popups stand in a list kept by the UIController, and
 * several of them hold the time scale at 0 while they are up. Opening and closing are animated, so
 * tests wait before they read the result. What must last is read back from the save file.
 */
using Quillmoor.Game.MiniGame;
using PuzzleSave = Quillmoor.Game.MiniGame.DataManager;

namespace Quillmoor.Game.Tests.MiniGame;

public class ShellPopupTests
{
    private static GameController Controller => Puzzle.Controller;

    /// <summary>
    /// Runs from the popup opened first to the one opened last, so a covering popup stands behind
    /// the one it covers.
    /// </summary>
    private static List<PopupBase> History => UIController.Instance.popupsOnOpen;

    /// <summary>
    /// Taps the button found by its node name, then looks the popup up. That lookup also finds
    /// hidden nodes, so getting a popup back does not prove that it is open.
    /// </summary>
    private static SettingGamePlayPopup OpenSettings(TestGame game)
    {
        var top = Controller.topGameplay!;
        game.Tap(top.Node.SelfAndDescendants().First(node => node.Name == "settings").Get<Button>());
        return Puzzle.Find<SettingGamePlayPopup>();
    }

    [Fact]
    public void The_give_up_question_covers_the_settings_which_come_back_unless_the_player_answers()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        Puzzle.Enter(game);
        var settings = OpenSettings(game);
        game.Tap(Puzzle.ButtonOf(settings, "Give up"));
        var question = Puzzle.Find<QuestionAreYouSurePopup>();
        game.Wait(0.3);
        Assert.Equal([settings, question], History);
        // Nothing earns the coins that would buy playing on, so the question offers no such button.
        Assert.Equal(
            ["Start again", "Keep playing"],
            question.Node.FindAllInChildren<KitButton>().Select(button => button.Caption.Text)
        );
        // The search includes hidden nodes, so the testers' panel must be absent here and not
        // merely switched off.
        Assert.Null(settings.Node.FindInChildren<CheatController>(includeInactive: true));
        // The covered settings stay in the list but may not catch taps meant for the question
        // above them.
        Assert.False(settings.Node.Find<CanvasGroup>()!.BlocksInput);

        game.Tap(Puzzle.CloseOf(question));
        game.Wait(0.5);
        // Closing the question without an answer takes only itself off the list. The settings come
        // back, and the game stays stopped because they are still open.
        Assert.Equal([settings], History);
        Assert.True(settings.Node.IsActive);
        Assert.Equal(0, Time.Scale);

        // The second time the question is answered, which closes both popups and lets time run
        // again.
        game.Tap(Puzzle.ButtonOf(settings, "Give up"));
        game.Tap(Puzzle.ButtonOf(question, "Keep playing"));
        game.Wait(0.5);
        Assert.Empty(History);
        Assert.False(settings.Node.IsActive || question.Node.IsActive);
        Assert.Equal(1, Time.Scale);
        // A time scale of 1 alone does not prove that the level goes on, so its clock is watched
        // for a second.
        var elapsed = Controller.Timer.ElapsedSeconds;
        game.Wait(1);
        Assert.True(Controller.Timer.ElapsedSeconds > elapsed);
    }

    [Fact]
    public void Starting_again_from_the_give_up_question_restarts_the_level_on_a_full_clock()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        Puzzle.Enter(game);
        // Lets the level clock run well past the bound checked below, so a clock that was not
        // reset would show.
        game.Wait(3);
        game.Tap(Puzzle.ButtonOf(OpenSettings(game), "Give up"));
        game.Tap(Puzzle.ButtonOf(Puzzle.Find<QuestionAreYouSurePopup>(), "Start again"));
        game.Wait(0.5);
        // Half a second was waited after the restart, so 0.6 leaves only a little room for the
        // frames in between.
        Assert.InRange(Controller.Timer.ElapsedSeconds, 0, 0.6);
        Assert.Empty(History);
    }

    [Fact]
    public void After_a_time_out_the_smaller_lose_popup_follows_and_its_home_leaves_without_a_reward()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        // Counted before entry, so that a reward given anywhere on the way out would show.
        var gems = game.Amount(Constants.ID.GEM_ID);
        Puzzle.Enter(game);
        var timeOut = Puzzle.RunOutOfTime(game);
        Assert.Equal(StateGame.Lose, Controller.StateGame);
        game.Tap(Puzzle.CloseOf(timeOut));
        var lose = Puzzle.Find<LosePopup>();
        // The popup can already be found at this point but is not shown yet, hence the wait for it
        // to become active.
        Assert.False(lose.Node.IsActive);
        game.WaitUntil(() => lose.Node.IsActive);
        Assert.False(timeOut.Node.IsActive);
        Assert.Equal("Level 4", lose.levelText.Text);

        game.Tap(Puzzle.ButtonOf(lose, "Home"));
        game.WaitUntil(() => Puzzle.Hub.miniGameScene is null && !Puzzle.Hub.IsTravelling);
        // Two further seconds give a late reward or level chooser the time to appear before their
        // absence is checked.
        game.Wait(2);
        Assert.Null(MiniGamePopup.Existing?.currentPopupChooseLevel);
        Assert.Equal(gems, game.Amount(Constants.ID.GEM_ID));
        // Losing does not move the player on: the file still holds level 4.
        Assert.Equal(4, PuzzleSave.ReadFile(Puzzle.SavePath).Level);
        // Leaving by the home button adds no entry of its own after the start and the loss.
        Assert.Equal(
            [("start", "4"), ("lose", "4")],
            Services
                .DrelmControllerTests.Sent("level_log_for_mini_game")
                .Select(log => (log["levelStatus"], log["levelName"]))
        );
    }

    [Fact]
    public void A_saved_sound_off_keeps_the_puzzle_silent_until_the_switch_turns_it_on()
    {
        // The switch is off in the file before entry, so the music must not start even for a
        // moment.
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4, record => record.Sound = false);
        var heard = new List<SoundClip>();
        // Listening begins before entry, to catch a clip that starts while the level loads.
        SoundMixer.Current.Started += heard.Add;
        Puzzle.Enter(game);
        var wave = Controller.levelManager.CurrentWave!;
        // Clicks the bolt that the solution moves first, a real move that would be heard with the
        // sound on.
        new Playtest.SolutionPlayer(game, wave).Click(wave.Plan.Solution[0].From);
        game.Wait(1);
        var sound = Puzzle.Find<SoundController>();
        Assert.False(sound.audioBG.IsPlaying);
        Assert.DoesNotContain(Sounds.BoltUp, heard);
        Assert.DoesNotContain(Sounds.PuzzleMusic, heard);
        sound.OnPlayMaterialBuilding();
        Assert.False(sound.audioBuilding.IsPlaying);

        var settings = OpenSettings(game);
        Assert.Equal(settings.sprSoundOff, settings.imgSound.Sprite);
        game.Tap(Puzzle.ButtonOf(settings, "Sound"));
        // Switching the sound on starts the music at once, without entering the puzzle again.
        Assert.True(sound.audioBG.IsPlaying);
        Assert.Equal(settings.sprSoundOn, settings.imgSound.Sprite);
        Assert.True(PuzzleSave.ReadFile(Puzzle.SavePath).Sound);

        // The building's loop starts once, and stops also with the sound switched off.
        sound.OnPlayMaterialBuilding();
        // Asked for twice while it plays, and the clip may start only once.
        sound.OnPlayMaterialBuilding();
        Assert.Single(heard, clip => clip == Sounds.CashPouring);
        game.Wait(1.1);
        game.Tap(Puzzle.ButtonOf(settings, "Sound"));
        // The switch does not end this loop: it still counts as playing with the sound off.
        // Stopping it must therefore work whatever the setting is.
        Assert.True(sound.audioBuilding.IsPlaying);
        sound.OnStopAudioBuilding();
        Assert.False(sound.audioBuilding.IsPlaying);
    }

    [Fact]
    public void The_home_settings_show_the_device_id_from_the_fifth_tap_on_the_version_and_count_anew_when_opened_again()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        Puzzle.Enter(game);
        var ui = UIController.Instance;
        // Spawned from its template and kept, so that the same popup can be opened a second time
        // below.
        var popup = ui.settingHomePopupTemplate!.Spawn(ui.parentCanvas);
        popup.OnOpen();
        game.Wait(0.5);
        var version = popup.txtVer.Node.Get<Button>();
        for (var tap = 1; tap <= 4; tap++)
            game.Tap(version);
        // Four taps are counted but show nothing yet. The fifth brings up the id.
        Assert.Equal((4, false), (popup.countClickVersion, popup.output.Node.ActiveSelf));
        game.Tap(version);
        Assert.True(popup.output.Node.ActiveSelf);
        Assert.Equal(DeviceInfo.Current.UniqueId, popup.output.Text);

        popup.OnClose();
        game.Wait(0.5);
        // Opening again starts the count from zero and hides the id, so one tap gives 1 and not 6.
        popup.OnOpen();
        game.Tap(version);
        Assert.Equal((1, false), (popup.countClickVersion, popup.output.Node.ActiveSelf));
    }

    [Fact]
    public void A_shell_button_clicks_while_usable_and_tells_of_a_refused_tap_otherwise()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        Puzzle.Enter(game);
        var heard = new List<SoundClip>();
        SoundMixer.Current.Started += heard.Add;
        // Before the first move the undo button refuses taps, which makes it the unusable one in
        // this test.
        var undo = Controller.boosterButtons.First(button => button.type == CollectibleType.Undo).button;
        var refused = 0;
        undo.Node.Get<ScaleButton>().DisableAction.Add(() => refused++);
        // Clicks at a point on the screen, so the tap travels the same way as a player's, although
        // the button is not usable.
        game.Click(undo.ScreenPoint);
        Assert.Equal(1, refused);
        Assert.DoesNotContain(Sounds.Click, heard);

        var pause = Controller.topGameplay!.pauseButton;
        var size = pause.LocalScale;
        game.Press(pause.Get<Button>().ScreenPoint);
        // The click is heard on the press itself, before the release, and the button's size has
        // not changed at that moment.
        Assert.Equal((size, 1), (pause.LocalScale, heard.Count(clip => clip == Sounds.Click)));
        game.Release();
        // The action waits for the release, unlike the sound.
        Assert.True(Puzzle.Find<PausePopup>().Node.IsActive);
        Assert.Equal(1, refused);
    }

    [Fact]
    public void The_emergency_pack_stays_offered_until_the_clock_starts_again()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(6);
        Puzzle.Enter(game);
        var pack = Puzzle.Find<BoosterEmergencyPackButton>();
        Assert.False(pack.button.IsActive);
        // An offer once made is not withdrawn by a later false. The button stays until the level
        // is started again.
        GameController.OnShowBoosterEmergencyPackButtonEvent.Invoke(true);
        GameController.OnShowBoosterEmergencyPackButtonEvent.Invoke(false);
        Assert.True(pack.button.IsActive);

        game.Tap(pack.button.Get<Button>());
        var popup = Puzzle.Find<BoosterEmergencyPackPopup>();
        Assert.True(popup.Node.IsActive);
        game.Tap(Puzzle.ButtonOf(popup, "OK"));
        // Starting the level sets the clock going again, and that is what ends the offer, not the
        // popup's OK.
        Controller.StartLevel();
        Assert.False(pack.button.IsActive);
    }

    [Fact]
    public void The_screwdriver_holds_the_other_boosters_back_until_it_has_taken_its_bolt()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        Puzzle.Enter(game);
        var buttons = Controller.boosterButtons.ToDictionary(button => button.type);
        // No screwdriver is owned, so the tap leads to a video, and once that has been watched the
        // booster is armed.
        game.Tap(buttons[CollectibleType.Screwdriver].button);
        game.WatchVideo();
        game.Wait(0.3);
        Assert.True(buttons[CollectibleType.Screwdriver].highlight!.IsActive);
        // While it waits for its bolt, every other booster is disabled, so two cannot be in use at
        // once.
        Assert.All(
            buttons.Values.Where(button => button.type != CollectibleType.Screwdriver),
            button => Assert.Equal(BoosterButton.ButtonState.Disable, button.state)
        );

        var wave = Controller.levelManager.CurrentWave!;
        // With the screwdriver armed, this click picks the bolt to take out.
        new Playtest.SolutionPlayer(game, wave).Click(wave.Plan.Solution[0].From);
        game.Step(2);
        // The one earned by the video is used up, and the count reads -1 instead of 0.
        Assert.Equal(-1, PuzzleSave.Instance.Amount(CollectibleType.Screwdriver));
        // The others return to offering a video, the undo included.
        Assert.Equal(BoosterButton.ButtonState.Ads, buttons[CollectibleType.Hammer].state);
        Assert.Equal(BoosterButton.ButtonState.Ads, buttons[CollectibleType.Undo].state);
        Assert.False(buttons[CollectibleType.Screwdriver].highlight!.IsActive);
    }

    [Fact]
    public void The_booster_card_sells_one_for_its_price_and_uses_it_once_it_has_closed()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        Puzzle.Enter(game);
        var hammers = 0;
        // Counts how often the hammer is really used, apart from what the card shows.
        BoosterController.OnHammerEvent.Add(() => hammers++);
        UIController.Instance.ShowBoosterPopup(CollectibleType.Hammer);
        var card = Puzzle.Find<BoosterPopup>();
        Assert.Equal((0f, -1), (Time.Scale, card.Amount));
        // The price is drawn in its short colour because the purse is empty.
        Assert.Equal(
            ("Hammer", "1", BoosterPopup.PriceShort),
            (card.txtName.Text, card.txtPrice.Text, card.txtPrice.Color)
        );
        Assert.False(card.useButton.ActiveSelf);

        // A tap without enough coins changes nothing, and the amount stays at -1.
        game.Tap(Puzzle.ButtonOf(card, "1"));
        Assert.Equal(-1, card.Amount);
        PuzzleSave.Instance.SetCoin(1);
        game.Wait(1);
        game.Tap(Puzzle.ButtonOf(card, "1"));
        // One coin buys one hammer. The amount goes from -1 to 1 and not to 0, so -1 means none
        // and is not a debt to be made up.
        Assert.Equal((0, 1), (PuzzleSave.Instance.Coin, card.Amount));
        Assert.True(card.useButton.ActiveSelf && !card.buyButton.ActiveSelf);

        game.Tap(Puzzle.ButtonOf(card, "Use"));
        // Use only starts the closing. The hammer is taken and the event sent once the card is
        // gone and time runs again.
        Assert.Equal(0, hammers);
        game.Wait(0.5);
        Assert.False(card.Node.IsActive);
        Assert.Equal((1, 0, 1f), (hammers, card.Amount, Time.Scale));
        // The lookup falls back on -1, so reading 0 shows that the used-up hammer was really
        // saved.
        Assert.Equal(0, PuzzleSave.ReadFile(Puzzle.SavePath).Collectibles.GetCollectibleById(4, -1).amount);
    }

    [Fact]
    public void The_booster_card_names_each_booster_in_the_chosen_language()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        Puzzle.Enter(game);
        var ui = UIController.Instance;
        var card = Puzzle.Find<BoosterPopup>();
        ui.ShowBoosterPopup(CollectibleType.Screwdriver);
        Assert.Equal(("Screwdriver", "Remove a screw of your choice"), (card.txtName.Text, card.txtDescription.Text));
        // The card is closed before it is shown again, so the second showing starts from a hidden
        // card.
        card.OnClickExitButton();
        game.Wait(1);

        // The language changes after the card was built, so its texts must be looked up at each
        // showing and not kept from the first.
        Localization.Select("German");
        ui.ShowBoosterPopup(CollectibleType.Undo);
        Assert.Equal(("Rückgängig", "Nimmt den letzten Zug zurück"), (card.txtName.Text, card.txtDescription.Text));
    }

    [Fact]
    public void A_button_opens_at_its_level_and_the_lives_show_the_clock_of_unlimited_lives()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        Puzzle.Enter(game);
        // 75 seconds of unlimited lives are shown as 01:15 below.
        PuzzleSave.Instance.TimeImmortalLife = 75;
        var root = game.Root.AddChild(Canvas.OnScreen("Hud").Node);
        var locked = root.AddChild(new UiNode("Lock"));
        var light = root.AddChild(new UiNode("Light"));
        var handle = root.AddChild(new UiNode("Handle"))
            .Add(
                new HandleButton
                {
                    tfLock = locked,
                    txtLock = root.AddChild(new UiNode("Words")).Add(new Label()),
                    lightImage = light,
                }
            );
        // The level in play is 4, so an unlock at 5 stays locked, while one at 4 is already open:
        // the bound is inclusive.
        handle.OnSetUp(5);
        Assert.Equal(("Unlock at\nlevel 5", true, false), (handle.txtLock!.Text, locked.ActiveSelf, light.ActiveSelf));
        handle.OnSetUp(4);
        Assert.Equal((false, true), (locked.ActiveSelf, light.ActiveSelf));

        var button = root.AddChild(new UiNode("Add")).Sized(100, 100);
        button.Add(new Button());
        var scale = button.Add(new ScaleButton());
        var count = root.AddChild(new UiNode("Count")).Add(new Label());
        var lives = root.AddChild(new UiNode("Lives")).Add(new LifeGamePlay { btn = scale, txtLife = count });
        game.Step();
        // While lives are unlimited the button for more of them is switched off.
        Assert.Equal(("01:15", false), (lives.txtLife.Text, scale.interactable));
        PuzzleSave.Instance.TimeImmortalLife = 0;
        // With the time gone, the label falls back to the number of lives and the button can be
        // used again.
        lives.OnUpdateTextImmortalLife();
        Assert.Equal(("5", true), (lives.txtLife.Text, scale.interactable));
    }

    [Fact]
    public void An_unlock_card_names_its_item_and_its_continue_closes_it_once_it_has_shrunk()
    {
        using var game = TestGame.ManagersOnly();
        var canvas = game.Root.AddChild(Canvas.OnScreen("Cards").Node);
        var card = UnlockBlocker.Template.Spawn(canvas);
        // Setting up only fills in the words. The card stays hidden until it is displayed.
        card.OnSetUp(null, null, "Golden bolt");
        Assert.False(card.Node.ActiveSelf);
        Assert.Equal("You have unlocked the\n<color=#00C6FF>Golden bolt</color> item!", card.txtDes.Text);
        var closed = 0;
        card.OnDisplay(() => closed++);
        game.Step();
        card.OnContinue();
        // The callback waits for the card to shrink, so whatever follows does not start under a
        // card still in view.
        Assert.Equal(0, closed);
        game.Wait(0.5);
        Assert.Equal((1, false), (closed, card.Node.ActiveSelf));
    }

    [Fact]
    public void A_hard_level_is_announced_while_the_game_stands_and_the_popup_goes_by_itself()
    {
        // Level 10 is one of the hard levels, so entering it brings the announcement up.
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(10);
        Puzzle.Enter(game);
        var hard = Puzzle.Find<HardLevelPopup>();
        Assert.True(hard.Node.IsActive);
        Assert.Equal(0, Time.Scale);
        Assert.True(Controller.topGameplay!.playingProgressView.hardOutline.IsActive);
        // Nothing is tapped here. The popup must count its own time while the time scale is 0, or
        // it would never go away and the game would stay stopped.
        game.Wait(1.2);
        Assert.False(hard.Node.IsActive);
        Assert.Equal(1, Time.Scale);
    }
}
