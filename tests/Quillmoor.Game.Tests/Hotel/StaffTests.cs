/*
 * Checks the hired staff of the Surface_1 hotel: how cleaners and the receptionist are hired,
 * promoted, put to work, reloaded and stopped. Staff finds a worker by the id of its post even
 * while it is hidden, so a hire shows as its node becoming active. A test causes work by making a
 * piece dirty with BaseRespawn or by sending a message on Bus, then reads the worker's target,
 * speed and state. CleanerTests needs no hotel and checks on a bare node which items a cleaner
 * accepts.
 */
namespace Quillmoor.Game.Tests;

public sealed class StaffTests
{
    [Fact]
    public void A_hired_cleaner_cleans_a_dirty_piece_of_its_zone_unattended_and_goes_home()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        var cleaner = game.Staff<NPCHarvest>("cl_0_1");
        game.WaitUntil(() => cleaner.Node.IsActive, 2);
        game.Wait(1);
        // Read after a second of play, with no dirty piece given to it yet, so this is the place
        // the cleaner must return to.
        var home = cleaner.Node.Position;
        var piece = game.Room("rm_0_2").listFurniture[0];

        piece.BaseRespawn();

        game.WaitUntil(() => cleaner.target == piece, 3);
        game.WaitUntil(() => piece.isActiveDone, 30);
        // The player is more than 3 away from the piece, so it was the cleaner that cleaned it.
        Assert.True(Vector2.Distance(game.Player.Position, piece.activePoint.Position) > 3);
        // Both conditions are needed: a cleaner that merely walks across its home is near enough
        // but still has speed.
        game.WaitUntil(() => Vector2.Distance(cleaner.Node.Position, home) < 0.05f && cleaner.currentSpeed == 0, 30);
        Assert.Equal(1, cleaner.FacingX());
    }

    [Fact]
    public void Paying_for_the_cleaner_shows_it_arriving_and_then_completes_the_quest_and_frees_the_player()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_1");
        var holder = MapManager.Instance.GetObjectById<CleanerHolder>("cl_0_1")!;
        var cleaner = game.Staff<NPCHarvest>("cl_0_1");
        game.With(cash: 500);
        Assert.False(cleaner.Node.IsActive);
        // The list keeps the order of sending. Waiting for one message and then for two shows that
        // the hire is announced first and that the quest message follows only after the cleaner's
        // arrival, while the player is held.
        var heard = game.Listen(KeshMessageType.OnUnlockCleaner, KeshMessageType.OnTriggerCompleteQuest);

        game.Player.WalkTo(holder.objectTakeResource.Node.Position);

        game.WaitUntil(() => heard.Count == 1, 10);
        game.WaitUntil(() => cleaner.Node.IsActive && PlayerController.Instance.IsLockMovement, 1);
        game.WaitUntil(() => heard.Count == 2, 10);
        Assert.Equal(KeshMessageType.OnTriggerCompleteQuest, heard[1].type);
        game.WaitUntil(() => DataWrapperQuest.IsQuestCompletedInMap("q_cl_0_1_1"), 5);
        // The lock on the player is checked only after the camera is done, since the quest
        // completes before that.
        Story.WaitForCamera(game);
        Assert.False(PlayerController.Instance.IsLockMovement);
        Assert.Equal(1, holder.Level);
    }

    [Fact]
    public void A_cleaner_passes_over_burning_pieces_pieces_that_others_have_taken_and_other_zones()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        var cleaner = game.Staff<NPCHarvest>("cl_0_1");
        game.Wait(1);
        var (burning, taken, free) = (
            game.Room("rm_0_2").listFurniture[0],
            game.Room("rm_0_2").listFurniture[1],
            game.Room("rm_0_3").listFurniture[0]
        );
        foreach (var piece in (Furniture[])[burning, taken, free])
            piece.BaseRespawn();
        burning.ChangeToFireState();
        // activeTargets is static and so shared by the cleaners; adding a piece by hand acts as
        // another cleaner's claim on it.
        NPCHarvest.activeTargets.Add(taken);

        // Two of the three dirty pieces are ruled out, which leaves the one in the other room of
        // the same zone.
        Assert.Equal(free, cleaner.GetAvailableResource());

        // Nothing but the zone id changes, so the null comes from the zone test: the free piece is
        // still dirty and unclaimed.
        cleaner.currentZoneId = "Surface_1_1";
        Assert.Null(cleaner.GetAvailableResource());
    }

    [Fact]
    public void After_a_reload_staff_keep_their_level_and_its_work_rate_and_start_again_on_the_first_material()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var cleaner = game.Staff<NPCHarvest>("cl_0_1");
        game.Wait(1);
        // A material other than the first is written to the save at once, so that m_0 after the
        // restart shows a reset and not merely a value that was never changed.
        DataWrapperCharacter.GetWorkerState(cleaner.id).CurrentMaterial = "m_1";
        DataManager.Instance.CheckSaveDataImmediate(true);

        game.Restart();
        game.WaitForPlay();
        cleaner = game.Staff<NPCHarvest>("cl_0_1");
        game.Wait(1);

        Assert.Equal(2, cleaner.param.LevelSpeedActive);
        Assert.Equal(
            ConfigWrapperCharacter.GetCharacterParamConfig("speedActive_npc", 2),
            cleaner.harvester.SpeedActive
        );
        Assert.Equal("m_0", cleaner.state.CurrentMaterial);
        // The look at index 2 goes with level 2. Assert.Same compares references, so it relies on
        // Assets handing out one loaded instance.
        Assert.Same(
            Assets.LoadNow<SkeletonData>(StaffLooks.SkinIds(StaffKind.Cleaner)[2]),
            cleaner.animator.skeletonAnimator!.Data
        );
    }

    [Fact]
    public void Promoting_a_cleaner_is_announced_at_once_and_shown_by_the_camera_before_its_quest_completes()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        var holder = MapManager.Instance.GetObjectById<CleanerHolder>("cl_0_1")!;
        var cleaner = game.Staff<NPCHarvest>("cl_0_1");
        game.Wait(1);
        var heard = game.Listen(KeshMessageType.OnUpgradeCleaner, KeshMessageType.OnTriggerCompleteQuest);

        holder.Upgrade();

        // No frame has run since Upgrade, so the announcement was sent within that call, and the
        // quest message has yet to come.
        Assert.Equal([KeshMessageType.OnUpgradeCleaner], heard.Select(message => message.type));
        Assert.True(PlayerController.Instance.IsLockMovement);
        game.WaitUntil(() => heard.Count == 2, 10);
        Assert.Equal(2, cleaner.param.LevelSpeedActive);
        Assert.Equal(
            ConfigWrapperCharacter.GetCharacterParamConfig("speedActive_npc", 2),
            cleaner.harvester.SpeedActive
        );
    }

    [Fact]
    public void A_job_for_another_worker_changes_nothing_and_one_for_this_worker_stops_its_walk()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        var cleaner = game.Staff<NPCHarvest>("cl_0_1");
        game.Wait(1);
        var piece = game.Room("rm_0_3").listFurniture[0];
        piece.BaseRespawn();
        game.WaitUntil(() => cleaner.currentSpeed > 0, 3);

        // Jobs go out to the whole staff and carry a worker's id, so a cleaner has to ignore one
        // that names another. The assertions follow with no frame between, as the handlers run
        // inside Send.
        Bus.Send(KeshMessageType.OnAssignJob, "cl_1_1_npc", "m_0");
        Assert.True(cleaner.currentSpeed > 0);

        Bus.Send(KeshMessageType.OnAssignJob, cleaner.id, "m_0");

        Assert.Equal((0, NPCHarvest.State.None), (cleaner.currentSpeed, cleaner.jobState));
        // A tween left running would go on moving the node although the speed and the state say
        // that it has stopped.
        Assert.False(cleaner.Node.IsTweening());
        Assert.False(cleaner.notiChangeResource!.Node.ActiveSelf);
    }

    [Fact]
    public void A_hired_receptionist_takes_over_the_desk_and_checks_guests_in_while_the_player_is_away()
    {
        using var game = TestGame.In("Surface_1").After("q_rc_7_1_1");
        var receptionist = game.Staff<Reception>("rc_7_1");
        game.WaitUntil(() => receptionist.Node.IsActive, 2);
        Assert.False(game.PlayerDesk.Node.IsActive);
        // Takes the player to a washroom, so the check-in can only come from the receptionist.
        game.Player.TeleportTo(game.Washroom("wc_0_1").Node.Position);

        game.WaitUntil(() => game.Guests.Any(guest => guest.customerState == Customer.State.HavingRoom), 40);
        Assert.True(receptionist.colider.Enabled);
    }

    [Fact]
    public void Hiring_the_receptionist_takes_the_players_desk_away()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var post = MapManager.Instance.GetObjectById<CleanerHolder>("rc_7_1")!;
        game.With(cash: 500);
        Assert.True(game.PlayerDesk.Node.IsActive);

        game.Player.WalkTo(post.objectTakeResource.Node.Position);

        game.WaitUntil(() => DataWrapperQuest.IsQuestCompletedInMap("q_rc_7_1_1"), 20);
        game.WaitUntil(() => !game.PlayerDesk.Node.IsActive, 5);
        Assert.True(game.Staff<Reception>("rc_7_1").Node.IsActive);
    }

    [Fact]
    public void A_receptionist_reaches_its_desk_only_once_settled_and_leaves_it_during_a_fire()
    {
        using var game = TestGame.In("Surface_1").After("q_rc_7_1_1");
        var receptionist = game.Staff<Reception>("rc_7_1");
        game.WaitUntil(() => receptionist.Node.IsActive, 2);
        // Switching the node off and on starts the settling again from a known moment. The waits
        // of 4.4 and then 0.2 place the end of it between 4.4 and 4.6 after that.
        receptionist.Node.SetActive(false);
        receptionist.Node.SetActive(true);
        game.Wait(4.4);
        Assert.False(receptionist.colider.Enabled);
        game.Wait(0.2);
        Assert.True(receptionist.colider.Enabled);

        Bus.Send(KeshMessageType.OnRoomFire);
        // A fire switches off bodyTrigger, a different collider from the one that settling
        // switches on, and the end of the fire has to restore it.
        Assert.False(receptionist.bodyTrigger!.Enabled);
        Bus.Send(KeshMessageType.OnRoomFireComplete);
        Assert.True(receptionist.bodyTrigger.Enabled);
    }
}

public sealed class CleanerTests
{
    /// <summary>
    /// The material is s_1, and it is taken with an empty bag. With three s_2 in the bag it is
    /// refused, so room is counted over the whole bag and not for the one item.
    /// </summary>
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("c_1", 0, false)]
    [InlineData("s_1", 0, true)]
    [InlineData("f_1", 0, false)]
    [InlineData("s_1", 3, false)]
    public void A_cleaner_takes_only_its_material_and_only_while_its_bag_has_room(string id, int held, bool takes)
    {
        using var game = TestGame.ManagersOnly();
        var node = new Node();
        node.Add(new ObjectInventory { inventoryId = "cleaner_test" }).SetItem("s_2", held);
        var cleaner = node.Add(new Cleaner { harvestPivot = node });
        cleaner.SetMaterialHarvest("s_1");
        SceneTree.Home.Root.AddChild(node);

        Assert.Equal(takes, cleaner.CanHarvest(id));
    }
}

internal static class StaffTestExtensions
{
    /// <summary>-1 when the figure is turned to the right.</summary>
    public static float FacingX(this NPCHarvest staff) => staff.animator.Node.LocalScale.X;
}
