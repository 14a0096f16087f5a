/*
 * Lets a player stand at a job in an empty hotel, and checks that the job finishes after its time,
 * is announced and counted, and can be done again. AddJob builds the job by hand; the test then
 * lets time pass and calls Respawn to begin the next round.
 */
using static Quillmoor.Game.Tests.EmptyHotel;

namespace Quillmoor.Game.Tests;

public sealed class ObjectCanActiveTests
{
    [Fact]
    public void Standing_at_a_job_finishes_it_in_its_time_and_starts_over_when_it_respawns()
    {
        using var game = TestGame.ManagersOnly();
        var map = Open(game, withPlayer: true);
        var heard = game.Listen(KeshMessageType.OnMiningResource);
        var job = AddJob(map.Start);
        // Adding the job logs this error at once. It has to be there already, since no frame has
        // run and ExpectError throws when it finds none.
        game.ExpectError("No Config for id ab");

        for (var round = 1; round <= 2; round++)
        {
            game.Wait(2.5);
            Assert.True(job.IsActive && job.progressBarHarvest.Node.IsActive);
            // Together the two waits place the finish between 2.5 and 3.2 seconds into each round.
            game.Wait(0.7);
            Assert.False(job.IsActive || job.progressBarHarvest.Node.IsActive || job.groupActive.IsActive);
            Assert.True(job.groupInactive.IsActive);
            Assert.Equal(Enumerable.Repeat("ab", round), heard.Select(message => message.Text()));
            Assert.Equal(round, DataWrapperQuest.GetAchievement("ab", AchievementType.MiningResource).Progress);
            job.objectGiveResource.Respawn();
        }

        var cell = CellAt(map.Start);
        // The key joins the id and the cell and ends in two brackets: for cell (3, 4) it is
        // "ab_(3, 4, 0))".
        Assert.NotEqual(0, DataWrapperTimestamp.GetTimestamp($"ab_({cell.X}, {cell.Y}, 0))"));
    }

    private static ObjectCanActive AddJob(Vector2 position)
    {
        var root = new Node { LocalPosition = position };
        var workable = root.AddChild("Workable");
        workable.Add(new CircleCollider { IsTrigger = true });
        var job = root.Add(
            new ObjectCanActive
            {
                id = "ab",
                groupActive = workable,
                groupInactive = root.AddChild("Done"),
                activePoint = root,
                objectGiveResource = root.Add(new ObjectGiveResource { propTargetPos = root }),
                progressBarHarvest = root.AddWorldBar(Vector2.UnitY),
                charactersCanActive = [CharacterType.Player],
            }
        );
        // The node joins the tree last, so that its components wake with their references already
        // set.
        SceneTree.Home.Root.AddChild(root);
        return job;
    }
}
