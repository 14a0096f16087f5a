namespace Quillmoor.Game.Tests.Dungeon;

public class RunEndTests
{
    /// <summary>
    /// The boss's fall is told with a banner, and what the run left lying on the floor, as far as the hero may take it,
    /// goes home with the hero through the gate rather than being lost with the dungeon.
    /// </summary>
    [Fact]
    public void The_bosss_fall_shows_a_banner_and_the_gate_home_takes_what_the_hero_may_of_the_loot_left_on_the_floor()
    {
        using var game = TestGame.InDungeon();
        var stage = game.StageOf(StageType.Boss);
        var banner = game.Root.FindInChildren<VictoryBanner>()!;
        game.PutHeroAt(stage.teleportIn.Position);
        Assert.False(banner.banner.IsActive);

        game.ClearStage(stage);
        game.Release();
        game.Wait(0.5);
        Assert.True(banner.banner.IsActive);
        Assert.Contains(banner.banner.FindAllInChildren<Label>(), label => label.Text == VictoryBanner.TitleEnglish);

        // The boss's chest is opened from afar, as though the hero had stood at it and walked off before it spilled.
        var chest = stage.Node.FindInChildren<CombatChest>()!;
        game.PutHeroAt(stage.teleportIn.Position);
        chest.CompleteHarvest(isPlayer: true);
        game.Wait(1);
        // The gems, cash and tickets have no bound; the bag holds only so much of the rest.
        var money = SceneTree
            .FindAll<GroundProp>()
            .Where(drop => drop.IsLying && drop.itemId.StartsWith('c'))
            .GroupBy(drop => drop.itemId)
            .ToDictionary(items => items.Key, items => game.Amount(items.Key) + items.Sum(drop => drop.quantity));
        Assert.NotEmpty(money);

        var gate = stage.Node.FindInChildren<DungeonGate>()!;
        game.PutHeroAt(gate.Node.Position + new Vector2(0, -1.5f));
        game.WalkTo(gate.Node.Position);
        game.WaitForHotel();

        Assert.All(
            money,
            pair =>
                Assert.True(
                    game.Amount(pair.Key) >= pair.Value,
                    $"{pair.Key}: {pair.Value} wanted, {game.Amount(pair.Key)} held"
                )
        );
        Assert.False(banner.Exists());
    }
}
