/*
 * Checks the equipment side of the backpack from the player's view: opening it, reading a piece's
 * details, equipping, raising tiers, sorting and counting materials. Most tests start in the
 * hotel, open the panel with Open or Backpack.Show, and use Touch to bring up a piece's details
 * before pressing a button there. Results are compared across the shown texts, the stored
 * equipment data and the player's stats, which must agree. Some tests restart the game to prove
 * that a change was stored. The last one repeats the path in the dungeon, where the hero must take
 * on the new stats and look.
 */
using Quillmoor.Game.Tests.UI;

namespace Quillmoor.Game.Tests.Dungeon;

public sealed class EquipmentPanelTests
{
    /// <summary>
    /// The unique id of the piece the player starts with. Its kind in the configuration is "e_0_1",
    /// so the two ids are not interchangeable.
    /// </summary>
    private const string Sword = "e_first_sword";

    /// <summary>
    /// These shortcuts look the objects up on each use instead of keeping them, so they still work
    /// after a Restart has replaced the scene.
    /// </summary>
    private static DungeonBackpackPanelController Backpack => DungeonBackpackPanelController.Instance;

    private static EquipmentPanelController Panel => Backpack.Node.FindInChildren<EquipmentPanelController>(true)!;

    private static EquipmentInfoPanelController Info => Panel.equipmentInfoPanel;

    /// <summary>
    /// Reads the player's stored stats, not those of a hero in a scene.
    /// </summary>
    private static float Attack => DataWrapperEquipment.PlayerStats.GetStat(StatType.Attack);

    /// <summary>
    /// Progress up to q_m4 has the dungeon open, which the missing-items window depends on.
    /// </summary>
    private static TestGame InHotel() => TestGame.In("Surface_1").After("q_m4");

    private static void Open(TestGame game)
    {
        // Only the button's node name tells it from the others in the right area, so renaming that
        // node breaks Open.
        var gear = BottomRegionController
            .Instance.rightArea.FindAllInChildren<KitButton>()
            .Find(button => button.Node.Name == "equipment");
        game.Tap(gear!);
        game.Wait(0.5);
    }

    /// <summary>Opens a piece's details from its square in the grid.</summary>
    private static void Touch(TestGame game, string uniqueId)
    {
        // The grid must already hold a square for this id, so the panel has to be opened first.
        game.Tap(Panel.equipmentInventory[uniqueId].Node.Get<Button>());
        game.Wait(0.5);
    }

    /// <summary>
    /// Returns the new piece's unique id, which the grid and the equip calls are keyed by, not the
    /// configuration id passed in.
    /// </summary>
    private static string Add(string id, int tier = 0) =>
        DataWrapperEquipment.AddEquipment(id, tier, level: 1)!.UniqueId;

    [Fact]
    public void Before_any_run_the_hotel_opens_six_empty_slots_the_bare_totals_and_the_newest_piece_first()
    {
        using var game = InHotel();
        // The order of adding matters: the vest comes last, so the grid must show it first and the
        // starting sword last.
        var (axe, vest) = (Add("e_0_2"), Add("e_1_1"));

        Open(game);

        Assert.True(Panel.Node.IsActive);
        // Sorting both sides ignores the layout but still catches a slot that is missing or
        // appears twice.
        Assert.Equal(
            Enum.GetValues<EquipmentSlot>().Order(),
            Panel.activeEquipments.Select(slot => slot.SlotEnum).Order()
        );
        Assert.All(Panel.activeEquipments, slot => Assert.False(slot.IsEquipped()));
        Assert.Equal([vest, axe, Sword], Panel.spawnedElements.Select(cell => cell.UniqueId));
        Assert.Equal(("5", "200"), (Panel.atkTxt.Text, Panel.hpTxt.Text));
        // The label names the order the next press will give, not the present one, which is newest
        // first.
        Assert.Equal("Sort by Tier", Panel.sortTypeTxt.Text);
        Assert.Equal(("Equipment", "Materials"), (Backpack.currentTabTxt.Text, Backpack.rightTabTxt.Text));
    }

    [Fact]
    public void Equipping_and_unequipping_by_the_details_change_the_totals_the_slot_and_the_look_and_outlive_a_restart()
    {
        using var game = InHotel();
        Open(game);
        // Listening starts before the tap, so that exactly one message can be counted afterwards.
        var equipped = game.Listen(KeshMessageType.OnEquipEquipment);

        Touch(game, Sword);
        Assert.True(Info.Node.IsActive);
        Assert.Equal("<color=#AAA9C5>Short Sword</color>", Info.equipmentNameTxt.Text);
        game.Tap(Info.equipBtn);

        var sword = ConfigWrapperEquipment.GetMainStat("e_0_1", 0, 1);
        Assert.Single(equipped);
        Assert.Equal(5 + sword, Attack);
        // The panel cuts the fraction off, so a total of 12.9 would read 12.
        Assert.Equal($"{(int)(5 + sword)}", Panel.atkTxt.Text);
        Assert.Equal(Sword, Panel.activeEquipments.First(slot => slot.SlotEnum == EquipmentSlot.Weapon).UniqueId);
        Assert.Contains("0/e_0_1", Panel.heroPreview.Puppet.Skins);
        Assert.True(Info.unEquipBtn.Node.ActiveSelf);
        Assert.False(Info.equipBtn.Node.ActiveSelf);

        game.Restart();
        // A restart takes several steps. The test goes on only when the hotel's bottom bar exists
        // and the scene switch is over.
        game.WaitUntil(() => BottomRegionController.Existing is not null && !SceneController.Instance.IsSwitching);
        Assert.Equal([Sword], DataWrapperEquipment.GetAllEquippedEquipments());
        Open(game);
        Touch(game, Sword);
        // A piece that is itself worn shows its plain number, with no gain beside it.
        Assert.Equal($"{(int)sword}", Info.stats[0].statNumberTxt.Text);
        game.Tap(Info.unEquipBtn);

        Assert.Empty(DataWrapperEquipment.GetAllEquippedEquipments());
        Assert.Equal(5, Attack);
        Assert.Equal("5", Panel.atkTxt.Text);
        // With no weapon worn, the preview falls back to the bare "e_0_0" skin.
        Assert.Contains("0/e_0_0", Panel.heroPreview.Puppet.Skins);
    }

    [Fact]
    public void A_stronger_piece_shows_its_gain_over_the_worn_one_and_the_tier_bonuses_it_has_reached()
    {
        using var game = InHotel();
        DataWrapperEquipment.Equip(Sword);
        var axe = Add("e_0_2", tier: 2);
        Open(game);

        Touch(game, axe);

        var (mine, worn) = (
            ConfigWrapperEquipment.GetMainStat("e_0_2", 2, 1),
            ConfigWrapperEquipment.GetMainStat("e_0_1", 0, 1)
        );
        // The gain is cut to a whole number after subtracting, not before. With 10.2 against 5.6
        // it reads 4, although 10 - 5 would give 5.
        Assert.Equal(
            $"<color=#FFEB45>{(int)mine}</color><color=#18FF00> + {(int)(mine - worn)}</color>",
            Info.stats[0].statNumberTxt.Text
        );
        Assert.Equal("<color=#236DAF>Rare</color>", Info.equipmentTierTxt.Text);
        Assert.Equal([1, 2, 3, 4, 5], Info.bonusStats.Select(row => row.Tier));
        // A piece of tier 2 has reached the bonuses of tiers 1 and 2, which are fully opaque. The
        // three still to come are dimmed to 0.6.
        Assert.Equal([1f, 1, 0.6f, 0.6f, 0.6f], Info.bonusStats.Select(row => row.active.Alpha));
        Assert.True(Panel.equipmentInventory[axe].higherStatIcon.ActiveSelf);
        Assert.False(Panel.equipmentInventory[Sword].higherStatIcon.ActiveSelf);
    }

    [Fact]
    public void A_tier_up_spends_one_shard_raises_a_worn_piece_and_its_stats_and_stops_at_the_last_tier()
    {
        using var game = InHotel();
        DataWrapperEquipment.Equip(Sword);
        // Two shards at a cost of one leave one over, which shows that a press spends no more than
        // its price.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "c_11", 2);
        Open(game);
        Touch(game, Sword);
        var before = Attack;
        Assert.Equal("x1", Info.tierUpCountTxt!.Text);

        game.Tap(Info.tierUpBtn);

        Assert.Equal(1, new Equipment(Sword).Tier);
        Assert.Equal(1, game.Amount("c_11"));
        Assert.True(Attack > before);
        Assert.Equal("<color=#519124>Uncommon</color>", Info.equipmentTierTxt.Text);

        // Four more steps take the sword from tier 1 to 5. They go straight to the data and need
        // no shards, as none are added for them.
        foreach (var _ in Enumerable.Range(0, 4))
            DataWrapperEquipment.TierUpEquiment(Sword);
        // A shard of the last kind is in hand, so only the tier limit can stop the next attempt.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "c_15", 1);
        // The data changed behind the panel's back, so it has to be refreshed before its button
        // and texts are right.
        Info.UpdateInfo();
        var last = Attack;
        // Called directly because the button is no longer interactable, which also tests the guard
        // inside the method itself.
        Info.TierUp();

        // Tier, shard count and attack must all stay as they were: nothing is gained and nothing
        // is spent.
        Assert.Equal((5, 1, last), (new Equipment(Sword).Tier, game.Amount("c_15"), Attack));
        Assert.False(Info.tierUpBtn.Interactable);
        Assert.False(ResourceMissingUI.Existing?.Node.IsActive ?? false);

        game.Restart();
        game.WaitUntil(() => BottomRegionController.Existing is not null && !SceneController.Instance.IsSwitching);
        Assert.Equal((5, last), (new Equipment(Sword).Tier, Attack));
    }

    [Theory]
    [MemberData(nameof(Fitting.Languages), MemberType = typeof(Fitting))]
    public void Every_shard_and_where_it_lies_fits_the_missing_items_at_a_readable_size_in_every_language(
        string language
    )
    {
        using var game = InHotel();
        Localization.Select(language);
        Backpack.Show();
        game.Wait(0.5);
        Touch(game, Sword);
        // No shard is owned here, so the press opens the missing-items window whose first row is
        // then measured.
        game.Tap(Info.tierUpBtn);
        game.Wait(0.5);
        var row = ResourceMissingUI.Instance.elements[0];
        // Yields c_11 to c_15.
        var shards = Enumerable.Range(11, 5).Select(number => $"c_{number}").ToList();

        // One row is measured against the texts of all five shards. The amount uses " x10" so that
        // two digits must fit as well.
        Assert.Empty(
            row.textAmount.Overflowing(shards.Select(shard => $"{Localization.Get($"name_{shard}")} x10"))
                .Concat(row.whereTxt.Overflowing(shards.Select(shard => Localization.Get($"text_where_{shard}"))))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_shard_the_tier_up_shows_what_is_missing_once_the_dungeon_is_open(bool dungeonOpen)
    {
        // The earlier progress point stands for a player whose dungeon is still shut.
        using var game = dungeonOpen ? InHotel() : TestGame.In("Surface_1").After("q_wc_0_1_1");
        Backpack.Show();
        game.Wait(0.5);
        Touch(game, Sword);

        game.Tap(Info.tierUpBtn);

        Assert.Equal(0, new Equipment(Sword).Tier);
        // The window may never have been made, in which case Existing is null and counts as not
        // shown.
        Assert.Equal(dungeonOpen, ResourceMissingUI.Existing?.Node.IsActive ?? false);
        if (!dungeonOpen)
            return;

        // Its rows complete only as they are set up, so a shard found meanwhile is spent by the next press.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "c_11", 1);
        game.Wait(0.5);
        Assert.Equal(0, new Equipment(Sword).Tier);
        game.Tap(
            ResourceMissingUI.Instance.Node.FindAllInChildren<Button>().Find(button => button.Node.Name == "Close")!
        );
        game.Wait(1);
        game.Tap(Info.tierUpBtn);
        Assert.Equal((1, 0), (new Equipment(Sword).Tier, game.Amount("c_11")));
    }

    [Fact]
    public void The_sort_button_cycles_tier_level_type_and_time_and_names_the_next_order()
    {
        using var game = InHotel();
        // Two axes alike but for their level show how ties in tier and type are broken.
        var weakAxe = DataWrapperEquipment.AddEquipment("e_0_2", 2, level: 5)!.UniqueId;
        var strongAxe = DataWrapperEquipment.AddEquipment("e_0_2", 2, level: 9)!.UniqueId;
        var plate = Add("e_1_2", tier: 5);
        Open(game);
        // The label is only text, so the button to press is looked up among its parents.
        var sort = Panel.sortTypeTxt.Node.FindInParents<KitButton>()!;

        (string Label, string[] Order)[] presses =
        [
            ("Sort by Level", [plate, strongAxe, weakAxe, Sword]),
            ("Sort by Type", [strongAxe, weakAxe, plate, Sword]),
            ("Sort by Time", [strongAxe, weakAxe, Sword, plate]),
            ("Sort by Tier", [plate, strongAxe, weakAxe, Sword]),
        ];
        // The grid starts newest first and each label names the following order. The first press
        // sorts by tier: plate 5, axes 2, sword 0. The second sorts by level: 9, 5, then two
        // pieces at 1 with the plate ahead. The third puts weapons before the plate. The fourth
        // returns to newest first, which here happens to equal the order by tier.
        foreach (var (label, order) in presses)
        {
            game.Tap(sort);
            Assert.Equal(label, Panel.sortTypeTxt.Text);
            Assert.Equal(order, Panel.spawnedElements.Select(cell => cell.UniqueId));
        }
    }

    [Fact]
    public void A_piece_gained_while_the_backpack_is_shut_is_added_after_the_others_and_the_materials_count_shards()
    {
        using var game = InHotel();
        Open(game);
        Backpack.OnClickClose();
        game.Wait(0.5);
        // Asks for tier 9, but the piece is stored at 5, the highest tier, as checked below.
        var ring = Add("e_5_3", tier: 9);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "c_12", 3);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "c_5", 40);

        Open(game);
        // The ring is the newest piece yet stands last: an already filled grid appends what is new
        // until it is sorted again.
        Assert.Equal([Sword, ring], Panel.spawnedElements.Select(cell => cell.UniqueId));
        Assert.Equal(5, new Equipment(ring).Tier);

        game.Tap(Backpack.rightTabTxt.Node.FindInParents<KitButton>()!);
        var materials = Backpack.Node.FindInChildren<ItemUpgradePanelController>()!;
        // The right-hand label names the page one can switch to, so after the tap it offers the
        // equipment.
        Assert.Equal("Equipment", Backpack.rightTabTxt.Text);
        Assert.Equal("3", materials.elements["c_12"].quantityTxt.Text);
        Assert.False(materials.elements["c_13"].Node.ActiveSelf);

        // Cash is named with the hotels that pay it, as several share one.
        var cash = materials.elements["c_5"];
        Assert.Equal("Resort cash", cash.nameTxt!.Text);
        var payers = ConfigWrapperMap.GetAllMapConfig().Where(hotel => hotel.resourceCurrency == "c_5").ToList();
        // Assert.All passes on an empty list, so this makes sure that there are hotels to check.
        Assert.NotEmpty(payers);
        Assert.All(payers, hotel => Assert.Contains(hotel.ShownName, cash.hotelsTxt!.Text));
        Assert.Equal("", materials.elements["c_12"].hotelsTxt!.Text);

        // With no shard held, the page says where shards are found.
        Assert.False(materials.noShardNote!.ActiveSelf);
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, "c_12", 3, "", "");
        game.Step();
        Assert.True(materials.noShardNote.ActiveSelf);
    }

    [Fact]
    public void In_the_dungeon_the_gear_button_holds_the_fight_and_what_is_put_on_arms_the_hero()
    {
        using var game = TestGame.InDungeon(game => game.After("q_m4"));
        var gear = game.Root.FindAllInChildren<KitButton>().Find(button => button.Node.Name == "equipment")!;
        game.Tap(gear);
        game.Wait(0.5);
        // The open backpack stops game time. It must run again only after the details and the
        // backpack are both closed.
        Assert.Equal(0, Time.Scale);

        Touch(game, Sword);
        game.Tap(Info.equipBtn);
        game.Tap(Info.Node.FindAllInChildren<Button>().Find(button => button.Node.Name == "Close")!);
        game.Wait(0.5);
        game.Tap(Backpack.Node.FindAllInChildren<Button>().Find(button => button.Node.Name == "Close")!);
        game.Wait(0.5);

        Assert.Equal(1, Time.Scale);
        // The hero in the scene carries its own stats, so this proves that the change reached the
        // fighter and not just the stored totals.
        Assert.Equal(
            5 + ConfigWrapperEquipment.GetMainStat("e_0_1", 0, 1),
            game.Hero.CurrentStat.GetStat(StatType.Attack)
        );
        Assert.Contains("0/e_0_1", game.Hero.skeletonAnimation.Puppet.Skins);
    }
}
