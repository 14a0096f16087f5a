/*
 * Checks the walking hint of JoystickSuggest and the quest hint of TextTut, both of which appear
 * after a delay. The walking hint counts idle time in Timer, which tests set directly to skip the
 * wait. The quest hint is driven by messages on the Bus, and a test sends these itself where the
 * timing or the reason for hiding matters. Waits fall just short of a delay or just past it, so
 * changing a delay in the game means changing them too.
 */
namespace Quillmoor.Game.Tests;

public sealed class HintTests
{
    [Fact]
    public void The_walking_hint_waits_twelve_seconds_at_first_and_ten_after_each_touch()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var hints = JoystickSuggest.Instance;
        // The count starts two below zero, so the limit of ten is reached after twelve seconds: 11
        // seconds bring it to 9, and 1.2 more to 10.2.
        hints.Timer = -2;
        game.Wait(11);
        Assert.False(hints.joystick.IsActive);
        game.Wait(1.2);
        Assert.True(hints.joystick.IsActive);
        Assert.True(hints.suggestObject!.IsActive);

        // Walking hides the hint and restarts the count from zero, so 10.2 seconds are enough this
        // time. With CanSuggest off, the stick still appears but the suggestion beside it does
        // not.
        game.Player.Walk(new Vector2(0, 1), 0.3);
        Assert.False(hints.joystick.IsActive);
        hints.CanSuggest = false;
        game.Wait(10.2);
        Assert.True(hints.joystick.IsActive);
        Assert.False(hints.suggestObject.IsActive);
    }

    [Fact]
    public void A_finished_hotel_has_no_quest_to_follow_and_no_hint_pointing_at_the_bar()
    {
        // A later hotel: the first one, finished, runs a guide of its own, which holds the hint back already.
        using var game = new TestGame().Finished("Surface_4");
        Assert.Empty(DataWrapperQuest.MainQuest);
        Assert.False(QuestUI.Instance.popupMain.IsActive);
        var hints = JoystickSuggest.Instance;
        // Setting the count to its limit makes the hint due at once, so two steps replace ten
        // seconds of waiting.
        hints.Timer = JoystickSuggest.IdleSeconds;
        game.Step(2);
        Assert.True(hints.joystick.IsActive);
        Assert.False(hints.suggestObject!.IsActive);
        // The stick's words are for a player who has not yet walked to the first guest.
        Assert.False(hints.moveWords!.ActiveSelf);
    }

    [Fact]
    public void A_new_player_is_told_in_words_how_to_walk()
    {
        using var game = new TestGame();
        // Existing is polled because it is null until the hint has been created, which happens
        // some time after the launch.
        game.WaitUntil(() => JoystickSuggest.Existing is not null, 20);
        var hints = JoystickSuggest.Instance;
        hints.Timer = 99;
        game.Step(2);
        Assert.True(hints.moveWords!.ActiveSelf);
    }

    [Fact]
    public void The_walking_hint_stands_clear_of_the_buttons_along_the_bottom()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_1_3");
        var hints = JoystickSuggest.Instance;
        hints.Timer = JoystickSuggest.IdleSeconds;
        game.Step(2);
        Assert.True(hints.joystick.IsActive);

        var bar = BottomRegionController.Instance;
        var buttons = new[] { bar.leftArea, bar.rightArea }
            .SelectMany(area => area.Children.OfType<UiNode>())
            .Where(button => button.IsActive)
            .ToList();
        // With an empty list of buttons the overlap check below would pass without testing
        // anything.
        Assert.True(buttons.Count >= 3);
        // The first match is skipped because the walk begins at the hint's own root; only the
        // parts inside it are compared with the buttons.
        var hint = hints.joystick.SelfAndDescendants().OfType<UiNode>().Where(part => part.IsActive).Skip(1);
        foreach (var part in hint)
            Assert.DoesNotContain(buttons, button => button.ScreenRect.Overlaps(part.ScreenRect));
    }

    [Fact]
    public void A_quests_hint_shows_under_the_quest_bar_two_seconds_after_it_opens_and_goes_when_it_is_reached()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_2_1");
        var hint = SceneTree.Find<TextTut>()!;
        var quest = DataWrapperQuest.MainQuest[0];
        Assert.Equal("q_rm_0_3_1", quest.Id);
        game.Wait(2.1);
        Assert.Equal("hint_q_rm_0_3_1", hint.activeTut);
        // The completion of a different quest clears the hint too.
        Bus.Send(KeshMessageType.OnCompleteQuest, "q_other");
        Assert.Equal("", hint.activeTut);

        // A second spawn message starts the two seconds over. At 3.8 seconds after the first
        // message only 1.9 have passed since the second, so nothing shows; 0.2 more make 2.1 and
        // the hint appears.
        Bus.Send(KeshMessageType.OnSpawnQuest);
        game.Wait(1.9);
        Bus.Send(KeshMessageType.OnSpawnQuest);
        game.Wait(1.9);
        Assert.Equal("", hint.activeTut);
        game.Wait(0.2);
        Assert.Equal("hint_q_rm_0_3_1", hint.activeTut);
        Assert.True(Notify.Instance.Node.IsActive);

        // The message carries only the quest's id, so the progress has to be on the quest before
        // it is sent.
        quest.Progress = 1;
        Bus.Send(KeshMessageType.OnProgressQuest, quest.Id);
        Assert.Equal("", hint.activeTut);
    }

    [Fact]
    public void A_quests_hint_leaves_with_the_quest_bar_under_the_level_up_and_comes_back_after_it()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_2_1");
        game.Wait(2.1);
        var slot = Notify.Instance.positionTexts.Single(text => text.position == Notify.Position.BelowQuest);
        Assert.True(slot.board.IsActive);
        Assert.Equal(1, slot.group!.Alpha);

        // Adding the full experience of the current level is enough to bring up the level-up
        // screen.
        DataWrapperInfo.AddExp(ConfigWrapperLevel.GetHotelLevelData("Surface_1", DataWrapperInfo.Level)!.exp);
        game.WaitUntil(() => LevelUpUI.Existing is { Node.IsActive: true });
        game.Wait(0.5);
        Assert.Equal(0, slot.group.Alpha);

        LevelUpUI.Instance.OnClickClose();
        game.Wait(1);
        // The same slot is read before, during and after the level-up, so this shows the hint
        // itself returning at full opacity.
        Assert.Equal((true, 1f), (slot.board.IsActive, slot.group.Alpha));
    }
}
