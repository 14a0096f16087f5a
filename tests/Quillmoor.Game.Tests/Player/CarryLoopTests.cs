/*
 * Checks how goods and money move between hands, points on the floor and sources of work: what may
 * be picked up, how a point drains the player, how nearby work draws the player in, and how a
 * source or shelf serves those who stand in it. Each test opens a hotel at a given quest and
 * builds the few nodes it needs, with AddStaff supplying another pair of hands and AddPoint a
 * point right under the player. Callbacks on these objects collect amounts and times while the
 * game runs, and the assertions read them afterwards. The player and the wallet are shared through
 * static access, so tests set or note their contents before measuring.
 */
namespace Quillmoor.Game.Tests;

public sealed class CarryLoopTests
{
    private const string Staff = "staff_test";

    /// <summary>What the hands hold ("id:count" pairs), who asks and for what, and whether it may be taken.</summary>
    [Theory]
    [InlineData("s_1:1", "player", "od_2", false)]
    [InlineData("s_1:1", "player", "f_1", false)]
    [InlineData("s_1:1", "player", "s_1", true)]
    [InlineData("f_1:1", "player", "f_2", true)]
    [InlineData("s_1:full", "player", "c_1", true)]
    [InlineData("s_1:full", "player", "s_1", false)]
    [InlineData("", "staff", "c_1", false)]
    [InlineData("dish_1:19", "player", "dish_1", true)]
    [InlineData("dish_1:20", "player", "dish_1", false)]
    [InlineData("", "player", "od_1", true)]
    [InlineData("m_1:1", "player", "od_1", false)]
    [InlineData("", "staff m_2", "m_1", false)]
    [InlineData("", "staff m_2", "m_2", true)]
    [InlineData("", "staff", "m_1", true)]
    [InlineData("", "player", "", false)]
    public void The_carry_rules_decide_in_order(string held, string who, string wanted, bool mayTake)
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        // The words after "staff" become the list of materials: "staff m_2" gives only m_2, while
        // "staff" alone gives an empty list, which by the rows above does not rule out m_1.
        var harvester = who == "player" ? PlayerController.Instance.harvester : AddStaff(game, who.Split(' ')[1..]);
        var hands = harvester.Inventory;
        // An empty text yields no pairs, so the hands stay empty.
        foreach (var pair in held.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var (id, count) = (pair.Split(':')[0], pair.Split(':')[1]);
            // "full" takes the limit from the inventory itself, so those rows hold whatever the
            // limit is.
            hands.AddItem(id, count == "full" ? hands.MaxInventory : int.Parse(count));
        }

        Assert.Equal(mayTake, harvester.CanHarvest(wanted));
    }

    [Fact]
    public void Removing_more_than_is_held_removes_what_there_is_and_reports_that()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var hands = PlayerController.Instance.inventory;
        var removed = new List<int>();
        // Records the quantity the inventory reports, which must be the 3 really taken and not the
        // 10 asked for.
        hands.onRemoveItem.Add((_, quantity) => removed.Add(quantity));
        hands.AddItem("s_1", 3);

        hands.RemoveItem("s_1", 10);

        Assert.Equal([3], removed);
        Assert.Equal(0, hands.GetItem("s_1"));
    }

    [Fact]
    public void Standing_on_a_pay_area_pours_after_a_second_faster_and_faster_and_all_the_rest_after_three_and_a_half()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        var cash = DataWrapperInfo.HotelCurrency;
        // Adds the difference, so the wallet holds exactly 20000 whatever it held before, just
        // what the point asks for.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, cash, 20000 - DataWrapperItem.Coin);
        var point = AddPoint(game, new Dictionary<string, int> { [cash] = 20000 });
        var poured = new List<(double Seconds, int Amount)>();
        // Timing begins as the point appears under the player, so the seconds below count from the
        // first contact.
        var started = Time.Now;
        point.onTakeResource.Add((_, amount) => poured.Add((Time.Now - started, amount)));
        var full = 0;
        point.onFullyTakeResource.Add(() => full++);

        game.Wait(4.5);

        // The first pour comes only after about a second of standing there.
        Assert.InRange(poured[0].Seconds, 0.95, 1.1);
        Assert.Equal(30, poured[0].Amount);
        Assert.All(poured.Where(step => step.Seconds < 1.45), step => Assert.Equal(30, step.Amount));
        // The steps grow from 30 to 50 between 1.5 and 2 s; the flag pairs each amount with
        // whether it fell in that span.
        Assert.Contains((50, true), poured.Select(step => (step.Amount, step.Seconds is > 1.5 and < 2)));
        // The last pour hands over all that is left in one go, which is why it is far larger than
        // the steps before it.
        Assert.InRange(poured[^1].Seconds, 3.5, 3.65);
        Assert.True(poured[^1].Amount > 200);
        Assert.Equal(20000, poured.Sum(step => step.Amount));
        // The wallet ends at nothing, and the point reports being full a single time.
        Assert.Equal((0, 1), (DataWrapperItem.Coin, full));
    }

    [Fact]
    public void A_player_short_of_what_is_needed_gives_what_there_is_and_is_told_once()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        PlayerController.Instance.inventory.AddItem("s_2", 3);
        var point = AddPoint(game, new Dictionary<string, int> { ["s_2"] = 5 });
        var poured = new List<int>();
        point.onTakeResource.Add((_, amount) => poured.Add(amount));
        var told = 0;
        point.onNotEnoughResource.Add(() => told++);

        // Long enough for a repeated notice to show up, so the count of one below means something.
        game.Wait(3);

        Assert.Equal([3], poured);
        Assert.Equal(1, told);
        // Progress holds what is still missing, not what was given: 5 - 3 = 2.
        Assert.Equal(2, point.progress["s_2"]);
    }

    [Fact]
    public void A_storage_point_takes_goods_one_by_one_and_never_the_wallet()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        var wallet = DataWrapperItem.Coin;
        PlayerController.Instance.inventory.AddItem("s_1", 2);
        var point = AddPoint(game, []);
        // The point asks for nothing by name; with an inventory on its node it stores what the
        // player carries.
        var store = point.Node.Add(new ObjectInventory { inventoryId = "shelf_test" });

        game.Wait(3);

        Assert.Equal((2, 0), (store.GetItem("s_1"), PlayerController.Instance.inventory.GetItem("s_1")));
        Assert.Equal(wallet, DataWrapperItem.Coin);
        // Money must not end up on the shelf either, even though the player has some.
        Assert.Equal(0, store.GetItem(DataWrapperInfo.HotelCurrency));
    }

    [Fact]
    public void The_walk_to_nearby_work_stops_at_once_when_the_work_goes_but_leaves_other_steering_alone()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        var player = PlayerController.Instance;
        // The trigger lies one unit to the player's right, near enough to draw a player who stands
        // still.
        var work = game.Spawn(new CircleCollider(0.3f) { IsTrigger = true }, player.rb.Position + new Vector2(1, 0));
        work.Node.Tag = Constants.Tag.RESOURCE;

        game.Wait(1.2);
        Assert.NotEqual(Vector2.Zero, player.ForceDirection);

        work.Node.SetActive(false);
        // A single step has to be enough: the pull must end with the work, not at some later
        // check.
        game.Step();
        Assert.Equal(Vector2.Zero, player.ForceDirection);

        // This direction was not set by the walk to work, so the player must not clear it when
        // there is no work about.
        player.ForceDirection = Vector2.UnitY;
        game.Wait(0.5);
        Assert.Equal(Vector2.UnitY, player.ForceDirection);
        player.ForceDirection = Vector2.Zero;
    }

    [Fact]
    public void Everyone_in_a_source_wears_it_and_work_the_player_began_counts_as_theirs_when_staff_finish_it()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        var here = PlayerController.Instance.rb.Position;
        var node = game.Root.AddChild("Source", here);
        node.Add(new CircleCollider(0.6f) { IsTrigger = true });
        var source = node.Add(new ObjectGiveResource { propTargetPos = node });
        // With 20 to work off, the source outlasts the first measurement and is finished only
        // after the player has gone.
        var durability = new ActiveData { timeActive = 20 };
        durability.RestoreFullDurability();
        source.SetupData(durability, [CharacterType.Player, CharacterType.Cleaner]);
        var ends = new List<(bool PlayerThere, bool PlayersWork)>();
        // The flag is read inside the callback because it is cleared by the time the test looks at
        // it below.
        source.onCompleteActive.Add(playerThere => ends.Add((playerThere, source.isPlayerInteraction)));
        // Both stand 0.3 from the middle of a source of radius 0.6, so they and the player are in
        // it together.
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            var staff = game.Root.AddChild("Staff", here + new Vector2(x, 0));
            staff.Add(new Body());
            staff.Add(new ObjectInventory { inventoryId = $"staff_{x}" });
            staff.Add(new Harvester { harvestPivot = staff, characterType = CharacterType.Cleaner }).SpeedActive = 1.5f;
            staff
                .AddChild(new Node("Active") { Tag = Constants.Tag.ACTIVE })
                .Add(new CircleCollider(0.2f) { IsTrigger = true });
        }

        // Gives the triggers time to register everyone before the wear is measured.
        game.Wait(0.1);
        var before = durability.ActiveDurability;
        game.Wait(1);
        // Two staff at 1.5 each give 3 a second, and the player brings it to about 4.
        Assert.InRange(before - durability.ActiveDurability, 3.8f, 4.2f);

        game.Player.TeleportTo(here + new Vector2(0, -4));
        // Some 15.6 of the 20 are left, which the two staff clear at 3 a second in about 5.2 s.
        game.Wait(6);
        // It ends once, with the player absent but the work still counted as the player's.
        Assert.Equal([(false, true)], ends);
        Assert.False(source.isPlayerInteraction);
    }

    [Fact]
    public void A_pick_up_point_serves_a_player_who_stands_still_and_says_why_it_cannot()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        game.Wait(1);
        var player = PlayerController.Instance;
        var spot = player.rb.Position + new Vector2(3, 0);
        var node = game.Root.AddChild("Shelf", spot);
        node.Add(new CircleCollider(0.6f) { IsTrigger = true });
        var shelf = node.Add(new ObjectGiveResourceContinously { propTargetPos = node });
        shelf.SetupData(new ActiveData { reward = "s_1" }, [CharacterType.Player], "s_1");
        var served = new List<double>();
        shelf.onGiveResource.Add((harvester, quantity) => served.Add(Time.Now));

        game.Player.Walk(Vector2.UnitX, 1.6);
        // A player on the move gets nothing; only standing still is served.
        Assert.Empty(served);

        game.Player.TeleportTo(spot);
        var arrived = Time.Now;
        game.Wait(0.6);
        // Single also fails if the shelf serves twice in this time.
        Assert.InRange(served.Single() - arrived, 0.45, 0.6);

        // A dish in the hands bars the goods, so the player is told to throw it away first.
        player.inventory.AddItem("dish_1", 1);
        game.Wait(0.6);
        Assert.Equal("Throw in trash bin to get this", player.notiThought.textNoti.Text);
        player.inventory.RemoveAllItem();
        // The hands now hold the right goods but are full, which calls for the other message.
        player.inventory.AddItem("s_1", player.inventory.MaxInventory);
        game.Wait(0.6);
        Assert.Equal("Can't carry anymore!", player.notiThought.textNoti.Text);
        Assert.True(player.notiThought.Node.ActiveSelf);

        game.Player.TeleportTo(spot + new Vector2(0, -4));
        game.Wait(0.7);
        // The thought disappears once the player has left the shelf.
        Assert.False(player.notiThought.Node.ActiveSelf);
    }

    [Fact]
    public void A_pay_point_of_a_building_takes_its_next_upgrade_price_saves_each_amount_and_goes_without_a_level()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        game.Wait(1);
        var cash = DataWrapperInfo.HotelCurrency;
        var board = UnlockBoardLayout.Build(BoardStyle.Upgrade);
        game.Root.AddChild(board.Node);
        // The point starts without needs; CheckQuestUpgrade below fills in the price.
        var point = AddPoint(game, []);
        var upgrade = point.Node.Add(
            new UnlockByQuest
            {
                objectTakeResource = point,
                upgradeUI = board,
                id = "rm_0_1",
            }
        );
        var saved = DataWrapperBuilding.GetBuilding("rm_0_1").unlockProgress;
        // Looks the entry up afresh at each call and counts a missing one as nothing paid.
        int Paid() => saved.Find(entry => entry.id == cash)?.Count ?? 0;
        var before = Paid();

        upgrade.CheckQuestUpgrade();
        // Read before any time passes, because progress shrinks as the player pays.
        var need = point.progress[cash];
        // With a price of zero the checks below would pass without anything being paid.
        Assert.True(need > 0);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, cash, need);
        game.Wait(5);

        // The saved amount grows by the whole price, so money poured in is kept with the building.
        Assert.Equal(before + need, Paid());
        Assert.False(point.Node.ActiveSelf);
        Assert.Equal(1, DataWrapperUpgrade.GetUpgradeLevel("rm_0_1"));
    }

    /// <summary>
    /// Gives the node its own inventory beside the harvester, so that the staff's hands are apart
    /// from the player's.
    /// </summary>
    private static Harvester AddStaff(TestGame game, string[] materials)
    {
        var node = game.Root.AddChild("Staff");
        node.Add(new ObjectInventory { inventoryId = Staff });
        var harvester = node.Add(new Harvester { harvestPivot = node, characterType = CharacterType.Cleaner });
        harvester.SetListMaterialHarvest([.. materials]);
        return harvester;
    }

    /// <summary>A point under the player's feet, for the player alone.</summary>
    private static ObjectTakeResource AddPoint(TestGame game, Dictionary<string, int> needs)
    {
        // The position is taken once, so the point stays put if the player moves. The player is on
        // it from the start and need not walk there.
        var node = game.Root.AddChild("Point", PlayerController.Instance.rb.Position);
        node.Add(new CircleCollider(1) { IsTrigger = true });
        var point = node.Add(new ObjectTakeResource { propTargetPos = node });
        point.SetupData(needs, [CharacterType.Player]);
        return point;
    }
}
