namespace Quillmoor.Game.Tests.Dungeon;

public class DungeonRoadTests
{
    [Theory]
    [InlineData("Surface_1", "dg_4_1")]
    [InlineData("Surface_2", "h2_dg_0_1")]
    public void The_hotels_dungeon_building_leads_down_and_its_gate_back_to_the_door(string hotel, string id)
    {
        using var game = new TestGame().Finished(hotel);
        var building = MapManager.Instance.GetObjectById<DungeonBuilding>(id)!;
        Assert.Equal(1, building.Level);
        var door = building.dungeonDoor.Position;

        game.Player.WalkTo(door);
        var player = PlayerController.Instance.Node;
        var entry = building.Node.FindInChildren<ColliderEventSender>()!.Node.Position;
        game.WaitUntil(() =>
        {
            game.Steer((entry - player.Position).Normalized());
            return !player.ActiveSelf;
        });
        game.Release();
        game.Wait(0.9);
        Assert.Equal(hotel, SceneTree.Active?.Name);
        game.WaitForRun();
        Assert.Equal(MapMode.Dungeon, PlayerPrefController.CurrentMapMode);
        Assert.Same(Sounds.DungeonMusic, AudioManager.Instance.MusicSource.Clip);

        // The start room's gate stands open from the beginning.
        var gate = game.StageOf(StageType.Start).Node.FindInChildren<DungeonGate>()!;
        game.PutHeroAt(game.StageOf(StageType.Start).teleportIn.Position);
        game.WalkTo(gate.Node.Position + new Vector2(0, -1.5f));
        game.WalkTo(gate.Node.Position);
        game.WaitForHotel();

        Assert.Equal(MapMode.Surface, PlayerPrefController.CurrentMapMode);
        game.Step(2);
        Assert.Same(Sounds.HotelMusic, AudioManager.Instance.MusicSource.Clip);
        Assert.True(Vector2.Distance(door, PlayerController.Instance.Node.Position) < 0.5f);
        Assert.False(DungeonBuilding.comebackFromDungeon);
        game.WaitForCamera();
    }
}
