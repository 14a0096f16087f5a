namespace Quillmoor.Game.Tests.Dungeon;

/// <summary>The way through a run as a player walks it: room by room by the exit teleporters, and home by the boss's gate.</summary>
public class RunWayTests
{
    private const float ShortOfTheWayOn = 1.6f;
    private const double LetGoSeconds = 6;

    /// <summary>
    /// Each hotel's way down, on a later pattern with its heal and market rooms. In every room the player lets go short of
    /// the exit, as one does to look round: the hero may be led to a fight or a crate that it then breaks, but never left
    /// pushing at something for good; then it steps on, and the counter follows it into the next room.
    /// </summary>
    [Theory]
    [InlineData("Surface_1", 2)]
    [InlineData("Surface_2", 3)]
    [InlineData("Surface_3", 4)]
    [InlineData("Surface_4", 5)]
    [InlineData("Surface_5", 6)]
    public void Every_room_of_a_run_lets_the_hero_on_to_the_next_and_the_last_home(string hotel, int loop)
    {
        using var game = TestGame
            .In(
                hotel,
                _ =>
                {
                    StageManager.Progress.Progress = 1;
                    DataWrapperInfo.DungeonLoop = loop;
                }
            )
            .EnterDungeon();
        var run = game.Run;
        var counter = game.Root.FindInChildren<RoomCounter>()!;
        var player = PlayerController.Instance;
        var rooms = run.Stages.Count - run.EntryIndex;
        Assert.Contains(run.Stages, stage => stage!.type == StageType.Market);

        for (var i = run.EntryIndex; i < run.Stages.Count - 1; i++)
        {
            var stage = run.Stages[i]!;
            var told = $"room {i - run.EntryIndex + 1} of {rooms}, {stage.type}";
            game.Wait(0.5);
            Assert.Equal($"Room {i - run.EntryIndex + 1}/{rooms}", counter.label.Text);
            if (stage.IsCombat)
                game.Fell(stage);

            var exit = stage.teleportOut!.Position;
            game.WalkTo(exit + Vector2.Normalize(stage.Node.Position - exit) * ShortOfTheWayOn);
            var leftAt = player.Node.Position;
            game.Wait(LetGoSeconds);
            Assert.True(
                player.ForceDirection == Vector2.Zero,
                $"In {told} the idle hero still pushes {player.ForceDirection} at {player.Node.Position}"
            );
            if (!stage.IsCombat)
                Assert.True(
                    Vector2.Distance(leftAt, player.Node.Position) < 0.1f,
                    $"In {told} the idle hero was led from {leftAt} to {player.Node.Position}"
                );
            Assert.True(stage.volume.Contains(player.Node.Position), told);

            var next = run.Stages[i + 1]!;
            game.WalkTo(exit, arrival: 0.2f);
            game.WaitUntil(
                () => next.volume.Contains(player.Node.Position),
                maxSeconds: Stage.TeleportSeconds + 1.5,
                what: $"the way on from {told}"
            );
        }

        var boss = run.Stages[^1]!;
        game.Fell(boss);
        var gate = boss.Node.FindInChildren<DungeonGate>()!;
        game.WalkTo(gate.Node.Position + new Vector2(0, -2));
        game.WalkTo(gate.Node.Position);
        game.WaitForHotel();
        Assert.Equal(hotel, SceneTree.Active?.Name);
    }
}
