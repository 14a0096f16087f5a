/*
 * Follows sheep and hares through their lives: filling a pen or hunting ground, fleeing, being
 * caught or speared, and returning. Most tests open the workshop, take the pen, ground or sealer
 * from MapManager and teleport the player next to an animal to set it off. The animal's state and
 * position are then read against its zone. Steps of the game matter, since physics decides who is
 * inside which area.
 */
namespace Quillmoor.Game.Tests;

public sealed class CreatureTests
{
    /// <summary>
    /// The array's length sets the number of drops. 7 over five gives 1 each with 2 left over,
    /// which go to the first two; 3 gives 0 each and the first three take one.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 2, 2, 1, 1, 1 })]
    [InlineData(3, new[] { 1, 1, 1, 0, 0 })]
    [InlineData(10, new[] { 2, 2, 2, 2, 2 })]
    public void A_yield_is_split_into_five_drops_the_first_taking_what_does_not_divide(int quantity, int[] drops) =>
        Assert.Equal(drops, ResourceNonstop.Split(quantity, new int[5]));

    [Fact]
    public void The_pen_fills_up_its_sheep_which_run_from_the_player_are_caught_and_walk_home_when_let_go()
    {
        using var game = TestGame.ManagersOnly();
        game.OpenWorkshop();
        var pen = MapManager.Instance.GetObjectById<AnimalBuilding>(Workshop.Pen)!;
        game.Step(2);
        // The cast drops any fraction of the upgrade's value, so the pen holds whole sheep.
        Assert.Equal((int)DataWrapperUpgrade.GetCurrentUpgradeStat(Workshop.Pen), pen.spawnedAnimal.Count);
        Assert.True(pen.spawnedAnimal.Count > 1);
        // New sheep first walk in from outside, so their place can be tested once none of them is
        // still going back.
        game.WaitUntil(() => pen.spawnedAnimal.All(sheep => sheep.state != AnimalBehaviour.GoBack), 10);
        var zone = AnimalWalkZone.GetAnimalZone(CreatureTemplates.SheepId)!;
        Assert.All(pen.spawnedAnimal, sheep => Assert.True(zone.Collider.Contains(sheep.Node.Position)));

        // It runs from a player who comes near, and stays inside its pen.
        var sheep = pen.spawnedAnimal[0];
        game.Player.TeleportTo(sheep.Node.Position + new Vector2(-2.2f, 0));
        Assert.Equal(AnimalBehaviour.Chase, sheep.state);
        // Measured after the player has arrived and before time passes, so a larger distance later
        // is due to the sheep running.
        var gap = Vector2.Distance(sheep.Node.Position, game.Player.Position);
        game.Wait(0.5);
        Assert.True(Vector2.Distance(sheep.Node.Position, game.Player.Position) > gap);
        Assert.True(zone.Collider.Contains(sheep.Node.Position));

        game.Player.TeleportTo(sheep.Node.Position);
        Assert.Equal(AnimalBehaviour.Taken, sheep.state);
        // A caught sheep becomes an item that the player carries, and its look is hidden while it
        // is carried.
        Assert.Equal(1, game.Amount(CreatureTemplates.SheepId));
        Assert.False(sheep.look.Node.ActiveSelf);

        // Let go at the gate, it walks back in by the path.
        game.Player.TeleportTo(pen.spawnPos.Position);
        // Breaking off the collecting gives the item back and turns it into a walking sheep again.
        // The player stands at the gate so that the way home starts there.
        game.Player.Controller.Node.Get<Collector>().AbortCollecting();
        Assert.Equal(AnimalBehaviour.GoBack, sheep.state);
        Assert.Equal(0, game.Amount(CreatureTemplates.SheepId));
        game.WaitUntil(() => sheep.state != AnimalBehaviour.GoBack, 10);
        Assert.True(zone.Collider.Contains(sheep.Node.Position));
        Assert.True(sheep.look.Node.ActiveSelf);
    }

    [Fact]
    public void An_animal_that_a_machine_has_used_comes_out_and_walks_the_way_home()
    {
        using var game = TestGame.ManagersOnly();
        game.OpenWorkshop();
        var sealer = MapManager.Instance.GetObjectById<ProductionManualBuilding>(ProductionManualBuilding.Key)!;
        // The component is added by hand because this sealer works with pizza. The event is then
        // raised directly with a sheep as the ingredient, so nothing has to be produced for real.
        sealer.Node.Add(new AnimalProductBuilding());
        var zone = AnimalWalkZone.GetAnimalZone(CreatureTemplates.SheepId)!;
        // The pen's own sheep share this id, so the new one is recognised by the count rising by
        // one and by being the last in the list.
        var before = MapManager.Instance.GetObjectsById(CreatureTemplates.SheepId).Count;

        sealer.onProduceOneProduct.Invoke(CreatureTemplates.SheepId, "f_6");
        var sheep = MapManager.Instance.GetObjectsById(CreatureTemplates.SheepId).OfType<Animal>().Last();
        Assert.Equal(before + 1, MapManager.Instance.GetObjectsById(CreatureTemplates.SheepId).Count);
        // It cannot be collected while on its way, or the player could catch it again before it is
        // home; the end of the path makes it collectible.
        Assert.Equal((AnimalBehaviour.GoBack, false), (sheep.state, sheep.collectible.CanBeCollected));
        Assert.Equal(zone.HomePath[0], sheep.Node.Position);

        game.WaitUntil(() => sheep.state == AnimalBehaviour.Idle, 10);
        Assert.Equal(zone.HomePath[^1], sheep.Node.Position);
        Assert.True(sheep.collectible.CanBeCollected);
    }

    [Fact]
    public void A_hunter_who_stands_over_a_hare_for_five_seconds_spears_it_and_another_comes_later()
    {
        using var game = TestGame.ManagersOnly();
        game.OpenWorkshop();
        var ground = MapManager.Instance.GetObjectById<HuntingZone>(Workshop.Ground)!;
        game.WaitUntil(() => ground.spawnedPrey.Count == ground.preyQuantity, 2);
        var hunter = game.Player.Controller.Node.Get<Hunter>();

        // This one stands its ground.
        var hare = ground.spawnedPrey[0];
        (hare.moveSpeed, hare.jumpSpeed) = (0, 0);
        // The other hares are hidden so that the hunter has a single target and its aim cannot
        // move to another one.
        foreach (var other in ground.spawnedPrey.Skip(1))
            other.Node.SetActive(false);
        var killed = 0;
        // Assigning the callback replaces what was set before, so the earlier one is kept and
        // called after counting. Without that call, whatever was set up to follow a kill would be
        // lost.
        var setUp = hare.onKilled;
        hare.onKilled = () =>
        {
            killed++;
            setUp?.Invoke();
        };

        game.Player.TeleportTo(hare.rb.Position);
        Assert.True(hunter.border.ActiveSelf);
        Assert.Same(hare, hunter.currentPrey);
        game.Wait(4.5);
        Assert.True(hare.IsAlive);
        // 4.5 of five seconds have passed, so the bar stands near 0.9 and the hare is still alive.
        Assert.InRange(hunter.huntProgress.LocalScale.X, 0.85f, 1);
        game.WaitUntil(() => !hare.IsAlive, 2);
        Assert.Equal(1, killed);
        Assert.NotNull(hunter.throwingPrey);

        // While the spear is thrown, a second hare under its feet is not taken aim at.
        var second = ground.spawnedPrey[1];
        (second.moveSpeed, second.jumpSpeed) = (0, 0);
        // Placed under the player before it is switched on, so it is in reach from its first frame
        // and is ignored because of the throw, not the distance.
        second.Node.Position = game.Player.Position;
        second.Node.SetActive(true);
        game.Step(3);
        Assert.Null(hunter.currentPrey);
        // Hidden again before the throw ends, or the hunter would then start to aim at it.
        second.Node.SetActive(false);
        game.Wait(2.1);
        Assert.False(hare.Node.ActiveSelf);

        // Together with the 2.1 seconds above this makes 15.6 since the throw, by which time the
        // hare must be back and alive.
        game.Wait(13.5);
        Assert.True(hare.Node.ActiveSelf);
        Assert.True(hare.IsAlive);

        game.Player.TeleportTo(hare.rb.Position + new Vector2(-20, 0));
        Assert.False(hunter.border.ActiveSelf);
    }

    [Fact]
    public void A_hare_that_leaves_its_ground_is_back_at_a_spawn_point_two_seconds_later()
    {
        using var game = TestGame.ManagersOnly();
        game.OpenWorkshop();
        var ground = MapManager.Instance.GetObjectById<HuntingZone>(Workshop.Ground)!;
        game.WaitUntil(() => ground.spawnedPrey.Count == ground.preyQuantity, 2);
        var hare = ground.spawnedPrey[0];
        // Only a physics step finds it on its ground, and a hare that was never there cannot leave.
        game.Step(2);

        // Moved through its body and not its node, so that the following physics steps notice that
        // it has left the ground.
        hare.rb.MovePosition(ground.Node.Position + new Vector2(0, -20));
        game.Step(2);
        Assert.False(hare.Node.ActiveSelf);
        // Just past the two seconds after which it returns. The wait is kept short because the
        // position must equal a spawn point exactly, which a hare that has moved on would not
        // meet.
        game.Wait(2.1);
        Assert.True(hare.Node.ActiveSelf);
        Assert.Contains(hare.Node.Position, ground.preySpawnPos.Select(point => point.Position));
    }
}
