/*
 * Plays three small pieces of the map in a running game: a supply bin, the hidden cash and a sign
 * that hides itself. Each test builds its own TestGame, moves the player or the clock, then reads
 * item amounts or whether a node is active.
 */
namespace Quillmoor.Game.Tests;

public sealed class PieceTests
{
    [Fact]
    public void The_bin_takes_one_of_each_supply_a_tick_and_leaves_cash_alone()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        var bin = MapManager.Instance.GetObjectById<RecycelBin>("rb_0_1")!;
        game.Wait(1);
        Assert.True(bin.activePoint.IsActive);
        var cash = game.Amount("c_1");
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, "s_1", 3);
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, "s_2", 1);

        game.Player.WalkTo(bin.activePoint.Position);
        // Only one s_2 is held, so its reaching zero marks one tick; s_1 has then gone from 3 to
        // 2, and the next tick takes it to 1.
        game.WaitUntil(() => game.Amount("s_2") == 0, 3);

        Assert.Equal(2, game.Amount("s_1"));
        game.WaitUntil(() => game.Amount("s_1") == 1, 2);
        Assert.Equal(cash, game.Amount("c_1"));
    }

    [Fact]
    public void The_hidden_cash_is_paid_once_to_the_player_who_passes_it()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var store = game.Desks.resourceHideInMap;
        game.Player.WalkTo(PlanSpace.ToWorld(new Vector2(5, 44)));
        // Read after the first walk, so that nothing picked up on the way counts toward the 500.
        var cash = game.Amount("c_1");
        store.Value = 500;

        game.Player.WalkTo(store.Node.Position);
        game.Step(2);

        Assert.Equal(cash + 500, game.Amount("c_1"));
        Assert.Equal(0, store.Value);
    }

    [Fact]
    public void A_self_hiding_sign_shows_for_its_time_once_and_then_only_for_a_frame()
    {
        using var game = TestGame.ManagersOnly();
        var sign = game.Spawn(new ObjectAutoHideUI { time = 1 });

        // The two waits bracket the sign's time of 1: still up at 0.9, gone by 1.1.
        game.Wait(0.9);
        Assert.True(sign.Node.ActiveSelf);
        game.Wait(0.2);
        Assert.False(sign.Node.ActiveSelf);

        // Its count is spent: shown again, it goes at once.
        sign.Node.SetActive(true);
        game.Step(3);
        Assert.False(sign.Node.ActiveSelf);
    }
}
