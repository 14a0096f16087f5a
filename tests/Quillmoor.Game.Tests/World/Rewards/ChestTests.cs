/*
 * Checks what a chest and the other reward objects pay out, by running a game, moving the player
 * and letting time pass. Amounts are read before the act and compared afterwards, with the config
 * row's range or with the object's own Amount. The chests are the map's own, looked up by id,
 * while the house and the video heap are built by hand on a node at the player's position. The
 * split into piles is checked alone, without a game.
 */
namespace Quillmoor.Game.Tests;

public sealed class ChestTests
{
    private const string ChestId = "o_c_1";

    /// <summary>
    /// Looks the chest up afresh at each use, so that after a restart it gives the new game's chest
    /// and not the one held from before.
    /// </summary>
    private static Chest TheChest => MapManager.Instance.GetObjectById<Chest>(ChestId)!;

    [Fact]
    public void A_chest_in_a_locked_zone_is_out_of_sight()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_1_3");
        Assert.False(TheChest.spriteActive.IsActive || TheChest.spriteInactive.IsActive);
    }

    [Fact]
    public void A_chest_opens_at_a_touch_and_fills_up_again_after_the_time_spent_in_its_hotel()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        var chest = TheChest;
        var row = ConfigWrapperObject.GetObjectData(ChestId);
        Assert.True(chest.IsActive && chest.spriteActive.IsActive);
        // ToList takes the amounts now; left lazy, the query would run at the Zip below and read
        // them after the payout.
        var before = row.rewards.Select(reward => game.Amount(reward.id)).ToList();
        var heard = game.Listen(KeshMessageType.OnMiningResource);

        game.Player.WalkTo(chest.dropBound!.Bounds.Center);
        game.Wait(4);

        Assert.Single(heard, message => message.Text() == ChestId);
        Assert.False(chest.IsActive || chest.spriteActive.IsActive);
        Assert.True(chest.spriteInactive.IsActive && chest.cooldownText!.Node.IsActive);
        foreach (var (reward, had) in row.rewards.Zip(before))
            Assert.InRange(game.Amount(reward.id) - had, reward.minCount, reward.maxCount);
        // The chest opened during the walk or the wait above, so a little of the cooldown has
        // already run: with a cooldown of 100, anything from 95 to 99 passes.
        Assert.InRange(chest.State.RespawnTime, row.cooldown - 5, row.cooldown - 1);

        // The time left is kept across a restart, and only the time in the hotel counts.
        chest.State.RespawnTime = 30;
        game.Restart();
        game.WaitForPlay();
        // Getting back into play uses up some of the 30 seconds, so what is left is measured here:
        // with 25 left, the chest is still shut after 24 seconds and open after 26.
        var left = TheChest.State.RespawnTime;
        Assert.InRange(left, 20, 29);
        Assert.False(TheChest.IsActive);
        game.Wait(left - 1);
        Assert.False(TheChest.IsActive);
        game.Wait(2);
        Assert.True(TheChest.IsActive && TheChest.spriteActive.IsActive);
        Assert.False(TheChest.cooldownText!.Node.IsActive);
        Assert.Equal(0, TheChest.State.RespawnTime);
    }

    [Fact]
    public void The_beach_resorts_chest_is_reached_by_its_floor_and_pays_in_its_cash()
    {
        using var game = TestGame.In("Surface_2").After("q_zn_h2_1");
        var chest = MapManager.Instance.GetObjectById<Chest>("o_c_2")!;
        var cash = ConfigWrapperObject.GetObjectData("o_c_2").rewards[0];
        var had = game.Amount(cash.id);

        game.Player.WalkTo(chest.dropBound!.Bounds.Center);
        game.Wait(4);

        Assert.False(chest.IsActive);
        Assert.Equal("c_5", cash.id);
        Assert.InRange(game.Amount(cash.id) - had, cash.minCount, cash.maxCount);
    }

    /// <summary>
    /// The remainder goes to the first piles: 25 over 10 is 2 each with 5 over, so five piles get
    /// 3. An amount below ten makes that many piles of 1, with no empty ones.
    /// </summary>
    [Theory]
    [InlineData(25, new[] { 3, 3, 3, 3, 3, 2, 2, 2, 2, 2 })]
    [InlineData(3, new[] { 1, 1, 1 })]
    public void A_reward_falls_in_at_most_ten_piles(int amount, int[] piles) =>
        Assert.Equal(piles, GameUtils.SplitNumber(amount, Chest.MostPiles));
}

public sealed class RewardObjectTests
{
    [Fact]
    public void A_house_sells_its_heap_for_exactly_its_price_and_sends_a_player_short_of_gems_to_the_shop()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        // Away from the desks' cash, where the chest would give more.
        var chest = MapManager.Instance.GetObjectById<Chest>("o_c_1")!;
        chest.Node.SetActive(false);
        game.Player.TeleportTo(chest.dropBound!.Bounds.Center);
        var node = new Node { LocalPosition = game.Player.Position };
        // The price equals the gems given below, so the first purchase leaves none and the second
        // cannot be paid.
        var house = node.Add(new AdHouseObject { id = "o_a_1", price = 2 });
        game.Root.AddChild(node);
        game.With(gems: 2);
        var cash = game.Amount("c_1");
        game.Step();

        house.OnClickBuy();
        game.Wait(3);
        Assert.Equal(0, game.Amount("c_2"));
        Assert.Equal(cash + house.Amount, game.Amount("c_1"));

        house.OnClickBuy();
        game.Wait(1);
        Assert.True(ShopPanelController.Instance.Node.IsActive);
        Assert.Equal(cash + house.Amount, game.Amount("c_1"));
    }

    [Fact]
    public void A_heap_paid_by_video_hides_itself_while_its_placement_has_no_quota()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        var node = new Node { LocalPosition = game.Player.Position };
        node.Add(
            new AdResourceObject
            {
                id = "o_a_1",
                groupActive = node.AddChild("Active"),
                groupInactive = node.AddChild("Inactive"),
            }
        );
        game.Root.AddChild(node);
        game.Step(2);
        Assert.False(node.ActiveSelf);
    }
}
