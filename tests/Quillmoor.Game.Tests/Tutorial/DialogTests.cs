/*
 * Plays story dialogs through DialogManager and checks that they stop the game and always let it
 * go again. Show sets Time.Scale to 0, taps bring the lines, and the continue button closes the
 * dialog, announces it on the bus and records it. Time.Scale is shared by the whole game, so the
 * ways out tested here must each end with it at 1. The last test needs only the tables and checks
 * the dialogs' speakers and texts.
 */
namespace Quillmoor.Game.Tests;

public sealed class DialogTests
{
    [Fact]
    public void A_dialog_shows_a_line_a_tap_over_the_stopped_game_and_is_recorded_after_it_is_announced()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var dialogs = DialogManager.Instance;
        var listener = game.Listen(KeshMessageType.OnCompleteDialog);
        dialogs.Show("dialog_surface_2");
        Assert.Equal(0, Time.Scale);
        // The first line comes without a tap, so the index is already 1.
        game.Step(2);
        Assert.Equal(1, dialogs.index);

        // Three taps take the index from 1 to 3, not to 4, and leave the continue button showing.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            game.Click(Screen.Size * new Vector2(0.5f, 0.9f));
            game.Step(2);
        }
        Assert.Equal(3, dialogs.index);
        Assert.True(dialogs.btnContinue.IsActive);
        game.Tap(dialogs.btnContinue.Get<Button>());

        Assert.Equal(1, Time.Scale);
        Assert.False(dialogs.IsShowing);
        Assert.Equal(["dialog_surface_2"], listener.Select(message => message.Text()));
        Assert.True(DataWrapperQuest.IsDialogComplete("dialog_surface_2"));
        // One child is left in the scroll, so the lines shown do not pile up for the next dialog.
        Assert.Single(dialogs.elementScroll.Content.Children);
    }

    [Fact]
    public void Switching_the_dialog_screen_off_mid_dialog_lets_time_run_again()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var dialogs = DialogManager.Instance;
        dialogs.Show("dialog_surface_2");
        game.Step(2);
        Assert.Equal(0, Time.Scale);

        // This goes round the continue button, so the screen itself has to give time back when it
        // is switched off.
        dialogs.canvas.SetActive(false);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_dialog_without_lines_is_not_opened_and_time_runs_on()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        DialogManager.Instance.Show("no_such_dialog");
        Assert.Equal(1, Time.Scale);
        Assert.False(DialogManager.Instance.IsShowing);
    }

    [Fact]
    public void Every_dialog_has_lines_of_known_speakers_in_English()
    {
        using var game = TestGame.ManagersOnly();
        foreach (var (_, (_, dialogId)) in StoryDialogs.ByHotel)
        {
            var lines = ConfigWrapperTutorial.GetDialogData(dialogId);
            Assert.NotEmpty(lines);
            Assert.All(lines, line => Assert.Contains(line.characterName, DialogLayout.Speakers));
            // Getting the key itself back counts as a missing text.
            Assert.All(
                lines,
                line => Assert.NotEqual(line.dialogTranslationKey, Localization.Get(line.dialogTranslationKey))
            );
        }
    }
}
