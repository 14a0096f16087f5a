/*
 * Checks the pad preview of an upgrade board: both fills start at the paid share, then the coming
 * one sweeps ahead while the `OnFill` flag is set and falls back once it is cleared.
 */
namespace Quillmoor.Game.Tests;

public sealed class PadPreviewTests
{
    [Fact]
    public void Standing_on_a_pad_sweeps_its_filling_ahead_to_what_the_players_cash_covers_over_the_wait()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.With(cash: 30);
        var board = UnlockBoardLayout.Build(BoardStyle.Upgrade);
        game.Root.AddChild(board.Node);
        var cash = DataWrapperInfo.HotelCurrency;
        // 80 of the 100 are still owed, so both fills start at (100 - 80) / 100 = 0.2.
        board.SetData(new Dictionary<string, int> { [cash] = 80 }, "", [new CountObject(cash, 100)]);
        game.Step();
        var preview = board.Node.Find<PadPreview>()!;
        Assert.Equal(0.2f, preview.paid.FillAmount, 0.001f);
        Assert.Equal(0.2f, preview.coming.FillAmount, 0.001f);

        // The player's 30 of the 80 still owed will fill it to half.
        board.Animator.SetBool("OnFill", true);
        // Half a second in, the sweep has to be under way but not finished, which rules out a
        // jump.
        game.Wait(0.5);
        Assert.InRange(preview.coming.FillAmount, 0.25f, 0.45f);
        game.Wait(1);
        Assert.Equal(0.5f, preview.coming.FillAmount, 0.001f);

        // Stepping off leaves only what is paid.
        board.Animator.SetBool("OnFill", false);
        game.Step();
        Assert.Equal(0.2f, preview.coming.FillAmount, 0.001f);
    }
}
