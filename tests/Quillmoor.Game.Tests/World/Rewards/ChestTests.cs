namespace Quillmoor.Game.Tests;

public sealed class ChestTests
{
    private const string ChestId = "o_c_1";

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
        var before = row.rewards.Select(reward => game.Amount(reward.id)).ToList();
        var heard = game.Listen(KeshMessageType.OnMiningResource);

        game.Player.WalkTo(chest.dropBound!.Bounds.Center);
        game.Wait(4);

        Assert.Single(heard, message => message.Text() == ChestId);
        Assert.False(chest.IsActive || chest.spriteActive.IsActive);
        Assert.True(chest.spriteInactive.IsActive && chest.cooldownText!.Node.IsActive);
        foreach (var (reward, had) in row.rewards.Zip(before))
            Assert.InRange(game.Amount(reward.id) - had, reward.minCount, reward.maxCount);
        Assert.InRange(chest.State.RespawnTime, row.cooldown - 5, row.cooldown - 1);

        // The time left is kept across a restart, and only the time in the hotel counts.
        chest.State.RespawnTime = 30;
        game.Restart();
        game.WaitForPlay();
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

    [Theory]
    [InlineData(25, new[] { 3, 3, 3, 3, 3, 2, 2, 2, 2, 2 })]
    [InlineData(3, new[] { 1, 1, 1 })]
    public void A_reward_falls_in_at_most_ten_piles(int amount, int[] piles) =>
        Assert.Equal(piles, GameUtils.SplitNumber(amount, Chest.MostPiles));
}
