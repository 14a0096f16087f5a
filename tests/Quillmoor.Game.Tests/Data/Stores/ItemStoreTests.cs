/*
 * Tests the item store: which changes to an inventory are announced and counted, what a load
 * keeps, which goods may be carried together, and what a gem is worth in coins. Inventories are
 * told apart by an owner id, and the player's has extra rules, since its gains and losses also
 * feed the achievements.
 */
using static Quillmoor.Game.Framework.KeshMessageType;

namespace Quillmoor.Game.Tests.Data;

public sealed class ItemStoreTests : IDisposable
{
    private const string Player = Constants.ID.PLAYER_ID;

    private readonly TestGame game = TestGame.ManagersOnly();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_players_real_gains_and_losses_are_announced_and_counted()
    {
        var heard = game.Listen(OnReceiveItem, OnConsumeItem, OnDataChange);

        DataWrapperItem.AddItem(Player, "s_1", 5);
        // Setting the same amount sends OnDataChange but no gain. Removing 8 of 5 announces the 5
        // really lost, the desk's coins send just OnDataChange, and the skin sends none of the
        // three messages.
        DataWrapperItem.SetItem(Player, "s_1", 5);
        DataWrapperItem.RemoveItem(Player, "s_1", 8);
        DataWrapperItem.AddItem("desk", "c_1", 10);
        DataWrapperItem.AddItem(Player, "skin_main_1", 1);
        DataWrapperItem.ResetItem(Player, "c_3");

        Assert.Equal(
            [
                "OnReceiveItem s_1 5",
                "OnDataChange False s_1",
                "OnDataChange False s_1",
                "OnConsumeItem s_1 5",
                "OnDataChange False s_1",
                "OnDataChange False c_1",
                "OnConsumeItem c_3 1",
            ],
            heard.Select(message => $"{message.type} {string.Join(' ', message.data)}")
        );
        Assert.Equal(0, game.Amount("s_1"));
        Assert.Equal(5, DataWrapperQuest.GetAchievement("s_1", AchievementType.ConsumeItem).Progress);
        // The 50 are the coins a new game starts with; the desk's 10 are not added.
        Assert.Equal(50, DataWrapperQuest.GetAchievement("c_1", AchievementType.ReceiveItem).Progress);
    }

    [Fact]
    public void A_balance_at_its_limit_does_not_wrap_to_nothing()
    {
        // The player already has 50 coins, so a plain int sum would overflow.
        DataWrapperItem.AddItem(Player, "c_1", int.MaxValue);
        Assert.Equal(int.MaxValue, DataWrapperItem.Coin);
    }

    [Fact]
    public void A_load_recounts_the_goods_and_drops_the_collectible_and_removed_inventories()
    {
        DataWrapperItem.AddItem(Player, "s_1", 2);
        DataWrapperItem.AddItem(Player, "a_1", 7);
        DataWrapperItem.AddItem("car", "f_6", 1);
        DataWrapperItem.RemoveInventory("car");
        DataWrapperCharacter.GetCharacterParam("Player").Upgrade(AbilityParam.Capacity);

        game.Restart();

        // The collectible a_1 is dropped on load, and just the two s_1 count as goods. The removed
        // car is not saved, yet its capacity follows the player's upgraded level 2.
        Assert.Equal((2, 0), (DataWrapperItem.GetInventoryCount(Player), game.Amount("a_1")));
        Assert.Single(game.Data.inventories);
        Assert.Equal(
            ConfigWrapperCharacter.GetCharacterParamConfig("capacity", 2),
            DataWrapperItem.GetMaxInventory("car")
        );
    }

    /// <summary>
    /// A clash means that the held item may not share the inventory with the wanted one: two foods
    /// may, the same item may, a food and another good may not, whichever is held.
    /// </summary>
    [Theory]
    [InlineData("f_2", "f_1", false)]
    [InlineData("f_2", "s_1", true)]
    [InlineData("s_1", "f_1", true)]
    [InlineData("s_1", "s_1", false)]
    public void Only_foods_mix(string held, string wanted, bool clashes)
    {
        DataWrapperItem.AddItem("waiter", held, 1);
        Assert.Equal(clashes, DataWrapperItem.HasItemOrther("waiter", wanted));
    }

    /// <summary>
    /// The last threshold reached picks the share: level 4 is past 2 but not 5, so 1.5, and level
    /// 11 is past 10, so 3. Level 1, below them all, takes the first share.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(4, 1.5f)]
    [InlineData(5, 2)]
    [InlineData(11, 3)]
    public void A_gem_is_worth_the_levels_share_of_the_dearest_quest(int level, float share)
    {
        var hotel = ConfigWrapperMap.GetAllMapConfig()[0];
        (hotel.levelCoefficient, hotel.coefficient) = ([2, 5, 10], [1.5f, 2, 3]);
        DataWrapperQuest.MainQuest.Add(new QuestState("q_rm_0_1_3"));
        var rate = (int)(share * ConfigWrapperUpgrade.GetUpgradeRequiment("rm_0_1", 1)[0].Count);

        game.With(level: level);
        Assert.Equal(rate, DataWrapperItem.ExchangeRateGemToCoin);

        // The rate must come from Surface_1's own level and quests, so it stays the same once
        // another hotel is current.
        DataWrapperMap.ChangeMap("Surface_2");
        Assert.Equal(rate, DataWrapperItem.ExchangeRateGemToCoinInMap("Surface_1"));
        Assert.Equal(rate, DataWrapperItem.ExchangeRateGemToCoinLastMap);
    }
}
