namespace Quillmoor.Game.Tests.Dungeon;

public class DungeonRunTests
{
    [Fact]
    public void The_first_run_starts_among_twenty_slimes_and_ends_with_the_ogre()
    {
        using var game = TestGame.InDungeon();

        Assert.Equal(
            [StageType.Start, StageType.NormalMob, StageType.Boss],
            game.Run.Stages.Select(stage => stage!.type)
        );
        var mob = game.StageOf(StageType.NormalMob);
        Assert.Equal(20, mob.enemies.Count);
        Assert.All(mob.enemies, enemy => Assert.Equal("e_5", enemy.id));
        Assert.Equal(["e_3"], game.StageOf(StageType.Boss).enemies.Select(enemy => enemy.id));
        Assert.True(mob.volume.Contains(PlayerController.Instance.Node.Position));
    }

    [Fact]
    public void The_hud_counts_the_rooms_up_to_the_bosss_where_its_bar_takes_their_place()
    {
        using var game = TestGame.InDungeon();
        var counter = game.Root.FindInChildren<RoomCounter>()!;

        game.Wait(0.5);
        Assert.True(counter.board.IsActive);
        Assert.Equal("Room 2/3", counter.label.Text);

        game.PutHeroAt(game.StageOf(StageType.Boss).teleportIn.Position);
        game.Wait(0.5);
        Assert.False(counter.board.IsActive);
    }

    [Fact]
    public void The_first_run_is_won_with_starting_stats_and_counts_the_boss()
    {
        using var game = TestGame.InDungeon();
        var heard = game.Listen(KeshMessageType.OnClearStage, KeshMessageType.OnEnterStage);

        game.ClearStage(game.StageOf(StageType.NormalMob));
        game.WalkTo(game.StageOf(StageType.NormalMob).teleportOut!.Position);
        game.Wait(1.8);
        var boss = game.StageOf(StageType.Boss);
        Assert.True(boss.volume.Contains(PlayerController.Instance.Node.Position));
        game.ClearStage(boss);

        Assert.Equal(
            [
                (KeshMessageType.OnClearStage, StageType.NormalMob),
                (KeshMessageType.OnEnterStage, StageType.Boss),
                (KeshMessageType.OnClearStage, StageType.Boss),
            ],
            heard.Select(message => (message.type, (StageType)message.data[0]!))
        );
        Assert.Equal(2, DataWrapperInfo.DungeonLoop);
        Assert.Equal(1, StageManager.Progress.Progress);
        Assert.True(boss.Node.FindInChildren<DungeonGate>()!.canActivate);
    }
}
