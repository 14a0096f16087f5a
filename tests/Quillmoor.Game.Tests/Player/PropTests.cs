/*
 * Checks what becomes of goods and money on the ground: who may pick them up, how they fly to the
 * player, what the player is shown and how props are reused. A test spawns a prop near the player,
 * runs the game or moves the prop onto the player, then compares the wallet or bag with the amount
 * read before. An inactive node is the sign that a prop has been taken. Where the spawning call's
 * result is not used, the new prop is found by listing the props before and after.
 */
namespace Quillmoor.Game.Tests;

public sealed class PropTests
{
    [Fact]
    public void A_pile_taken_at_first_touch_is_the_players_and_no_passing_staffs()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        var cash = DataWrapperInfo.HotelCurrency;
        // A stand-up staff member built by hand, 4 units from the player: a body, an inventory, a
        // harvester, and a child whose tag and trigger mark it as a collector.
        var staff = game.Root.AddChild("Staff", PlayerController.Instance.rb.Position + new Vector2(4, 0));
        staff.Add(new Body());
        staff.Add(new ObjectInventory { inventoryId = "staff_test" });
        staff.Add(new Harvester { harvestPivot = staff, characterType = CharacterType.Cleaner });
        staff
            .AddChild(new Node("Reach") { Tag = GroundProp.CollectorTag })
            .Add(new CircleCollider { IsTrigger = true });

        // Laid right on the staff member, so that its staying there untouched for 0.3 seconds
        // shows that the staff cannot take it.
        var pile = GroundProp.SpawnPosition(cash, 10, staff.Position, runFX: true)!;
        game.Wait(0.3);
        Assert.True(pile.Node.IsActive);
        Assert.Equal(0, DataWrapperItem.GetItem("staff_test", cash));

        var wallet = DataWrapperItem.Coin;
        pile.Node.Position = PlayerController.Instance.rb.Position;
        // A single physics step, so the pile must be taken at the first contact and not after a
        // delay.
        game.App.Step(Time.FixedDelta);
        Assert.Equal(wallet + 10, DataWrapperItem.Coin);
        Assert.False(pile.Node.IsActive);
    }

    [Fact]
    public void Cash_taken_while_the_top_bar_is_away_rises_as_one_sum_over_the_player()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        // Earns 10 at a known moment: the pile is spawned out of the player's reach, given time to
        // finish its start, then put on the player for one physics step.
        void Take()
        {
            var player = PlayerController.Instance.rb.Position;
            var pile = GroundProp.SpawnPosition(
                DataWrapperInfo.HotelCurrency,
                10,
                player + new Vector2(4, 0),
                runFX: true
            )!;
            game.Wait(0.3);
            pile.Node.Position = player;
            game.App.Step(Time.FixedDelta);
            Assert.False(pile.Node.IsActive);
        }

        // The counter counts it up while it shows.
        Take();
        Assert.Null(GainPop.Rising);

        PopupManager.Instance.HideUI();
        // The bar needs time to leave, and the rising sum appears only once the counter counts as
        // away, which the next check makes sure of.
        game.Wait(1);
        Assert.True(GainPop.IsCounterAway);
        Take();
        Take();
        // The two takings of 10 must share one text. The second comes while the first is still
        // rising, so it is added to give +20 and does not start a text of its own.
        var rising = GainPop.Rising!;
        Assert.Equal("+20", rising.textMesh.Text);
        Assert.True(rising.Node.Position.Y > PlayerController.Instance.rb.Position.Y + 1.5f);
        // The icon's right edge must end at least 0.5 left of the text's position, so the two do
        // not overlap.
        Assert.True(rising.fadeObjects[0].Bounds.XMax <= rising.textMesh.Node.Position.X - 0.5f);

        PopupManager.Instance.ShowUI();
        game.Wait(1);
        Assert.False(GainPop.IsCounterAway);
    }

    [Fact]
    public void A_pile_shown_high_on_a_stack_comes_back_from_the_pool_with_its_picture_on_its_spot()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        var player = PlayerController.Instance.rb.Position;
        var pile = GroundProp.SpawnPosition(
            DataWrapperInfo.HotelCurrency,
            10,
            player + new Vector2(4, 0),
            runFX: true
        )!;
        // Lifts only the picture, by 1 unit, while the node stays on the ground. This is the
        // offset that must not survive reuse.
        pile.FakeIconPosition(pile.Node.Position + new Vector2(0, 1));
        pile.Node.Position = player;
        game.Wait(0.2);
        Assert.False(pile.Node.IsActive);

        var again = GroundProp.SpawnPosition(DataWrapperInfo.HotelCurrency, 10, player + new Vector2(4, 0));

        // Without this the next check would prove nothing, as a newly made pile would have its
        // picture in place anyway.
        Assert.Same(pile, again);
        Assert.Equal(Vector2.Zero, pile.picture.Node.LocalPosition);
    }

    [Fact]
    public void Goods_walked_over_with_a_full_bag_stay_on_the_floor_and_the_player_says_so()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        game.Wait(1);
        var player = PlayerController.Instance;
        // Fills the bag to its limit with another item, so there is no room left for even one of
        // the goods spawned below.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_4", DataWrapperItem.GetMaxInventory(Constants.ID.PLAYER_ID));
        var before = SceneTree.FindAll<GroundProp>();
        GroundProp.Spawn("m_3", 2, player.rb.Position + new Vector2(0.2f, -1));
        // Single also demands that the 2 goods come as one prop, and fails on none or several.
        var bars = Assert.Single(SceneTree.FindAll<GroundProp>().Except(before));
        game.Wait(1);

        Assert.True(bars.Node.IsActive);
        Assert.Equal(0, game.Amount("m_3"));
        Assert.True(player.notiThought.Node.IsActive);
        Assert.Equal("Can't carry anymore!", player.notiThought.textNoti.Text);
    }

    /// <summary>
    /// Watches the tip frame by frame, since its speed cannot be read from where it starts and
    /// ends.
    /// </summary>
    [Fact]
    public void A_tip_hops_out_then_flies_in_at_twelve_units_a_second_and_the_counter_rises()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        var player = PlayerController.Instance;
        var wallet = DataWrapperItem.Coin;
        var counter = TopRegionController.Instance.coinTxt.Text;
        var before = SceneTree.FindAll<GroundProp>();
        GroundProp.Spawn(DataWrapperInfo.HotelCurrency, 7, player.rb.Position + new Vector2(0.2f, -1));
        var tip = Assert.Single(SceneTree.FindAll<GroundProp>().Except(before));

        var fastest = 0f;
        var last = tip.Node.Position;
        // Ends when the tip is taken or after 120 frames, so a tip that never arrives fails the
        // check below and does not hang the test.
        for (var frame = 0; frame < 120 && tip.Node.IsActive; frame++)
        {
            game.Step();
            // The highest speed over the whole way is kept, so the hop at the start must not be
            // faster than the flight either.
            fastest = Math.Max(fastest, Vector2.Distance(last, tip.Node.Position) / Time.Delta);
            last = tip.Node.Position;
        }
        Assert.False(tip.Node.IsActive);
        Assert.InRange(fastest, 11.5f, 12.5f);
        Assert.Equal(wallet + 7, DataWrapperItem.Coin);
        // The wallet has already risen when the tip is taken, but the counter's text is given
        // another 1.5 seconds to follow.
        game.Wait(1.5);
        Assert.NotEqual(counter, TopRegionController.Instance.coinTxt.Text);
    }

    [Fact]
    public void A_reward_sends_at_most_eight_icons_to_its_counter()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        // Props that already exist are counted first and subtracted, so only those of this reward
        // are judged. The 50 gems must give exactly 8 icons, not one for each gem.
        var flying = SceneTree.FindAll<ItemProp>().Count;
        ItemProp.Spawn(Constants.ID.GEM_ID, 50, PlayerController.Instance.Node);
        game.Step();
        Assert.Equal(8, SceneTree.FindAll<ItemProp>().Count - flying);
    }
}
