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
        var harvester = who == "player" ? PlayerController.Instance.harvester : AddStaff(game, who.Split(' ')[1..]);
        var hands = harvester.Inventory;
        foreach (var pair in held.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var (id, count) = (pair.Split(':')[0], pair.Split(':')[1]);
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
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, cash, 20000 - DataWrapperItem.Coin);
        var point = AddPoint(game, new Dictionary<string, int> { [cash] = 20000 });
        var poured = new List<(double Seconds, int Amount)>();
        var started = Time.Now;
        point.onTakeResource.Add((_, amount) => poured.Add((Time.Now - started, amount)));
        var full = 0;
        point.onFullyTakeResource.Add(() => full++);

        game.Wait(4.5);

        Assert.InRange(poured[0].Seconds, 0.95, 1.1);
        Assert.Equal(30, poured[0].Amount);
        Assert.All(poured.Where(step => step.Seconds < 1.45), step => Assert.Equal(30, step.Amount));
        Assert.Contains((50, true), poured.Select(step => (step.Amount, step.Seconds is > 1.5 and < 2)));
        Assert.InRange(poured[^1].Seconds, 3.5, 3.65);
        Assert.True(poured[^1].Amount > 200);
        Assert.Equal(20000, poured.Sum(step => step.Amount));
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

        game.Wait(3);

        Assert.Equal([3], poured);
        Assert.Equal(1, told);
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
        var store = point.Node.Add(new ObjectInventory { inventoryId = "shelf_test" });

        game.Wait(3);

        Assert.Equal((2, 0), (store.GetItem("s_1"), PlayerController.Instance.inventory.GetItem("s_1")));
        Assert.Equal(wallet, DataWrapperItem.Coin);
        Assert.Equal(0, store.GetItem(DataWrapperInfo.HotelCurrency));
    }

    [Fact]
    public void The_walk_to_nearby_work_stops_at_once_when_the_work_goes_but_leaves_other_steering_alone()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        var player = PlayerController.Instance;
        var work = game.Spawn(new CircleCollider(0.3f) { IsTrigger = true }, player.rb.Position + new Vector2(1, 0));
        work.Node.Tag = Constants.Tag.RESOURCE;

        game.Wait(1.2);
        Assert.NotEqual(Vector2.Zero, player.ForceDirection);

        work.Node.SetActive(false);
        game.Step();
        Assert.Equal(Vector2.Zero, player.ForceDirection);

        player.ForceDirection = Vector2.UnitY;
        game.Wait(0.5);
        Assert.Equal(Vector2.UnitY, player.ForceDirection);
        player.ForceDirection = Vector2.Zero;
    }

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
        var node = game.Root.AddChild("Point", PlayerController.Instance.rb.Position);
        node.Add(new CircleCollider(1) { IsTrigger = true });
        var point = node.Add(new ObjectTakeResource { propTargetPos = node });
        point.SetupData(needs, [CharacterType.Player]);
        return point;
    }
}
