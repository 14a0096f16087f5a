namespace Quillmoor.Game.Tests.Dungeon;

/// <summary>The loot that the hero takes home fills the backpack up to its capacity and no further.</summary>
public class BackpackLootTests
{
    private const string Clay = "m_2";
    private const string Iron = "m_3";

    /// <summary>
    /// Piles walked over, one at a time or all in the same moment: the hero takes as much of them as the backpack still
    /// holds, and what does not fit stays lying, a smaller pile, for a later visit with room.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 3 })]
    [InlineData(2, new[] { 1, 1, 1 })]
    [InlineData(3, new[] { 2, 2 })]
    [InlineData(0, new[] { 2 })]
    public void Piles_walked_over_fill_the_backpack_to_its_capacity_and_the_rest_stays_lying(int room, int[] piles)
    {
        using var game = TestGame.InDungeon();
        var bag = Bag(room);
        var start = game.StageOf(StageType.Start);
        game.PutHeroAt(start.teleportIn.Position + new Vector2(0, 3));
        var held = bag.Count;

        foreach (var (index, pile) in piles.Index())
            GroundProp.SpawnPosition(
                Clay,
                pile,
                PlayerController.Instance.Node.Position + new Vector2(0.2f * index, 0)
            );
        game.Wait(2);

        Assert.Equal(bag.Max, bag.Count);
        Assert.Equal(held + room, bag.Count);
        Assert.Equal(piles.Sum() - room, Lying(Clay));
    }

    /// <summary>At the gate home the loot left on the floor flies to the hero only as far as the backpack holds it.</summary>
    [Fact]
    public void The_gate_home_gathers_the_loot_on_the_floor_only_as_far_as_the_backpack_holds_it()
    {
        using var game = TestGame.InDungeon();
        var bag = Bag(room: 2);
        var start = game.StageOf(StageType.Start);
        game.PutHeroAt(start.teleportIn.Position);
        foreach (var pile in new[] { 2, 3 })
            GroundProp.SpawnPosition(Clay, pile, start.Node.Position + new Vector2(4, 0));
        game.Step(2);
        var (clay, max) = (game.Amount(Clay), bag.Max);

        var gate = start.Node.FindInChildren<DungeonGate>()!;
        game.WalkTo(gate.Node.Position + new Vector2(0, -1.5f));
        game.WalkTo(gate.Node.Position);
        game.WaitForHotel();

        Assert.Equal(max, DataWrapperItem.GetInventoryCount(Constants.ID.PLAYER_ID));
        Assert.Equal(clay + 2, game.Amount(Clay));
    }

    /// <summary>The hero's backpack with room left for so many units: the rest of it holds iron.</summary>
    private static ObjectInventory Bag(int room)
    {
        var bag = PlayerController.Instance.Node.Get<ObjectInventory>();
        foreach (var item in DataWrapperItem.GetAllItems(bag.InventoryId).ToList())
            if (ConfigWrapperItem.IsInventoryItem(item.id))
                bag.SetItem(item.id, 0);
        bag.SetItem(Iron, bag.Max - room);
        return bag;
    }

    private static int Lying(string itemId) =>
        SceneTree.FindAll<GroundProp>().Where(drop => drop.IsLying && drop.itemId == itemId).Sum(drop => drop.quantity);
}
