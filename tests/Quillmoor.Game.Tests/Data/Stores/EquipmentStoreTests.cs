/*
 * Tests how equipment is gained, worn, raised and refused, and how that reaches the player's
 * stats. Attack reads the stats the store keeps up to date, BareAttack the configured value
 * without equipment, and the tests compare the two or set Attack against a fresh InitPlayerStats.
 * A new game already owns one piece, the e_0_1 sword, which many tests use.
 */
namespace Quillmoor.Game.Tests.Data;

public sealed class EquipmentStoreTests : IDisposable
{
    private const string Sword = "e_first_sword";

    private readonly TestGame game = TestGame.ManagersOnly();

    private static float Attack => DataWrapperEquipment.PlayerStats.GetStat(StatType.Attack);

    private static float BareAttack => ConfigWrapperPlayerStat.GetPlayerBaseStat(StatType.Attack, 1);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("equip")]
    [InlineData("upgrade")]
    [InlineData("tier up")]
    [InlineData("unequip")]
    [InlineData("remove")]
    public void A_change_before_anything_has_asked_for_the_stats_counts_once(string change)
    {
        DataWrapperEquipment.Equip(Sword);
        var spare = DataWrapperEquipment.AddEquipment("e_0_2", tier: 2, level: 3)?.UniqueId ?? "";
        // After the restart nothing has read the stats yet. If the change first built them from
        // the already changed data and then added its own difference, it would count twice.
        game.Restart();

        Action act = change switch
        {
            "equip" => () => DataWrapperEquipment.Equip(spare),
            "upgrade" => () => DataWrapperEquipment.UpgradeEquipment(Sword, 2),
            "tier up" => () => DataWrapperEquipment.TierUpEquiment(Sword),
            "unequip" => () => DataWrapperEquipment.Unequip(Sword),
            _ => () => DataWrapperEquipment.RemoveEquipment(Sword),
        };
        act();

        // This is the attack with the sword untouched, so a change that had no effect fails here.
        // The next line catches one counted twice; its Attack is evaluated before InitPlayerStats
        // runs.
        Assert.NotEqual(BareAttack + ConfigWrapperEquipment.GetMainStat("e_0_1", 0, 1), Attack);
        Assert.Equal(Attack, DataWrapperEquipment.InitPlayerStats().GetStat(StatType.Attack), precision: 3);
    }

    [Fact]
    public void A_second_weapon_takes_the_place_of_the_first()
    {
        var spare = DataWrapperEquipment.AddEquipment("e_0_2", tier: 0, level: 3)?.UniqueId ?? "";
        DataWrapperEquipment.Equip(Sword);
        DataWrapperEquipment.Equip(spare);
        // The sword has already lost its slot to the spare, so taking it off must not subtract its
        // attack again.
        DataWrapperEquipment.Unequip(Sword);

        Assert.Equal([spare], DataWrapperEquipment.GetAllEquippedEquipments());
        Assert.Equal(BareAttack + ConfigWrapperEquipment.GetMainStat("e_0_2", 0, 3), Attack, precision: 3);
    }

    [Fact]
    public void A_combat_level_rebuilds_the_stats_once_however_often_the_store_was_initialised()
    {
        DataWrapperEquipment.Equip(Sword);
        // Listening starts after Equip, so the list holds just what the level-up causes; a handler
        // subscribed twice would send two updates.
        var updates = game.Listen(KeshMessageType.OnUpdateCharacterStat);

        Bus.Send(KeshMessageType.OnCombatLevelUp);

        Assert.Single(updates);
    }

    [Theory]
    [InlineData("", 1, "Equipment Id is null or empty")]
    [InlineData("e_0_1", 0, "Invalid")]
    [InlineData("x_1", 1, "Invalid")]
    [InlineData("e_9_9", 1, "Invalid")]
    public void Equipment_that_cannot_exist_is_refused(string id, int level, string error)
    {
        Assert.Null(DataWrapperEquipment.AddEquipment(id, tier: 0, level));
        game.ExpectError(error);
        Assert.Single(DataWrapperEquipment.GetAllEquipments());
    }

    [Fact]
    public void No_piece_passes_the_last_tier_when_gained_or_raised()
    {
        // Tier 7 is cut to 5 on gain, and the tier-up after it changes nothing and sends no
        // message.
        var ring = DataWrapperEquipment.AddEquipment("e_5_1", tier: 7, level: 1)!;
        var raised = game.Listen(KeshMessageType.OnTierUpEquipment);

        DataWrapperEquipment.TierUpEquiment(ring.UniqueId);

        Assert.Equal(5, ring.Tier);
        Assert.Empty(raised);
    }

    [Fact]
    public void A_reward_is_stored_as_an_item_whatever_its_id_so_the_pass_keys_stay_keys()
    {
        // Both ids start like equipment ids, yet Grant must add to the item counts and create no
        // piece.
        RewardPayment.Grant("e_2_1", amount: 2, minutes: 2, source: "GAMEPLAY");
        RewardPayment.Grant("e_1", amount: 1, minutes: 1, source: "GAMEPLAY");

        Assert.DoesNotContain(DataWrapperEquipment.GetAllEquipments(), piece => piece.EquipmentId == "e_2_1");
        Assert.Equal(2, DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, "e_2_1"));
        Assert.Equal(1, DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, "e_1"));
    }
}
