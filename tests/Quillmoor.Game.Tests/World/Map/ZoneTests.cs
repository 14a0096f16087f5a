/*
 * Follows one paid zone of the first hotel from locked to open: its look, its barrier, its board,
 * its payment and its quest. The tests open the scene themselves, because level, cash, saved
 * progress or configuration must often be set before the zone is created. They then unlock the
 * zone directly, by payment, or by quest and level, and read the zone manager, the scenery, the
 * physics world and the recorded messages.
 */
using static Quillmoor.Game.Tests.EmptyHotel;

namespace Quillmoor.Game.Tests;

public sealed class ZoneTests : IDisposable
{
    private const string FirstPaid = "Surface_1_1";

    private readonly TestGame game = TestGame.ManagersOnly();

    /// <summary>
    /// Looked up on each use, so that after a scene is reopened it gives the zone of the current
    /// one.
    /// </summary>
    private static ZoneObject Zone => ZoneManager.Instance.GetZoneObject(FirstPaid)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_locked_zone_is_shaded_bare_and_blocked_and_can_be_entered_as_soon_as_it_opens()
    {
        var heard = game.Listen(KeshMessageType.OnUnlockZone, KeshMessageType.OnTriggerCompleteQuest);
        var map = Open(game);
        var (scenery, inside) = (map.Scenery, map.Plan["rm_1_1"].Door);
        int Props() => scenery.DecorLayers.Sum(layer => layer.GetTiles(Zone.bounds).Count(tile => tile is not null));
        bool IsBlocked() => PhysicsWorld.Main.OverlapPoint(inside).Exists(collider => collider is TilemapCollider);
        // The border is drawn first so that the empty border layer checked later shows that
        // unlocking cleared it.
        ZoneBorder.Instance.Show(Zone.bounds);

        Assert.Equal((0, true, false), (Props(), IsBlocked(), ZoneManager.Instance.IsZoneUnlock(inside)));
        Assert.NotNull(scenery.ShadowLayer.GetTile(Zone.bounds.Origin));
        Assert.True(ZoneManager.Instance.IsZoneUnlock(map.Start));
        // A point outside the hotel counts as not unlocked.
        Assert.False(ZoneManager.Instance.IsZoneUnlock(new Vector2(500, 0)));

        // The second call must do nothing: one message is heard and the achievement stands at 1,
        // not 2.
        Zone.Unlock();
        Zone.Unlock();
        Assert.Equal(FirstPaid, Assert.Single(heard).Text());
        Assert.Equal((true, false, true), (Props() > 0, IsBlocked(), ZoneManager.Instance.IsZoneUnlock(inside)));
        Assert.Null(scenery.ShadowLayer.GetTile(Zone.bounds.Origin));
        Assert.Empty(scenery.BorderLayer.TilesByColumn());
        Assert.Equal(1, DataWrapperQuest.GetAchievement(FirstPaid, AchievementType.OpenZone).Progress);

        // The quest trigger follows the unlocking with a delay: only the unlock message had been
        // heard up to here.
        game.Wait(0.5);
        Assert.Equal(KeshMessageType.OnTriggerCompleteQuest, Assert.Single(heard.Skip(1)).type);
    }

    [Fact]
    public void The_player_pays_at_the_board_in_parts_across_a_restart_and_then_walks_in()
    {
        var cost = ConfigWrapperZone.GetZoneData(FirstPaid).requirements[0].Count;
        // Starts at the board and pushes towards smaller plan Y for a second. It succeeds only if
        // the player ends inside the zone, so a barrier still standing makes it false.
        bool WalksIn()
        {
            PutPlayerAt(Zone.Node.Position);
            PlayerController.Instance.ForceDirection = PlanSpace.ToWorld(0, -1);
            game.Wait(1);
            PlayerController.Instance.ForceDirection = default;
            return ZoneManager.Instance.GetZone(PlayerController.Instance.Node.Position) == FirstPaid;
        }
        void Pay(int cash)
        {
            Open(game.With(cash: cash, level: 4), withPlayer: true);
            game.Wait(0.5);
            PutPlayerAt(Zone.Node.Position);
            game.Wait(5);
        }

        // The tuple reads the cash before WalksIn puts the player back at the board. All 100 are
        // gone, yet the zone stays shut.
        Pay(100);
        Assert.Equal((0, false), (game.Amount("c_1"), WalksIn()));

        game.Restart();
        // The first 100 still count after the restart, so paying with the full cost leaves 100
        // over: at a cost of 500, for example, 400 would be taken.
        Pay(cost);
        Assert.Equal((100, true), (game.Amount("c_1"), WalksIn()));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_board_shows_from_the_start_once_the_level_is_reached_and_else_when_a_quest_asks(
        int level,
        bool shown
    )
    {
        Open(game.With(level: level));
        Assert.Equal(shown, Zone.unlockRequirePanel!.Node.IsActive);

        // A forced request shows the board even at level 3, below the level that shows it from the
        // start.
        Zone.ForceShowRequirement();
        Assert.True(Zone.unlockRequirePanel.Node.IsActive);
    }

    [Fact]
    public void A_zone_that_was_paid_early_gets_no_board_back_when_its_quest_appears()
    {
        Open(game.With(level: 4));
        Zone.Unlock();
        Complete("q_tut_0");
        // Leaves time for a board that appears late, so that the check does not pass too early.
        game.Wait(4);

        Assert.False(Zone.unlockRequirePanel!.Node.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_free_zone_opens_on_the_later_of_its_quest_and_its_level(bool questFirst)
    {
        // Emptied before the scene opens, so the zone starts with nothing to pay and waits only
        // for quest and level.
        ConfigWrapperZone.GetZoneData(FirstPaid).requirements = [];
        Open(game);
        Action[] steps = [() => Complete("q_tut_0"), () => ReachLevel(4)];

        // Whichever step comes first must not open the zone alone; the second opens it at once,
        // with no game step between.
        steps[questFirst ? 0 : 1]();
        Assert.False(Zone.IsUnlock);
        steps[questFirst ? 1 : 0]();
        Assert.True(Zone.IsUnlock);
    }

    [Fact]
    public void A_zone_with_nothing_left_to_pay_opens_with_the_scene_and_has_its_quest_completed()
    {
        // The full price is recorded as paid and the quest as done before the scene exists, so
        // opening must come from the stored state. Listening also starts before Open, or the
        // unlock message could be missed.
        DataWrapperMap
            .GetZone(FirstPaid)
            .IncreaseUnlockProgress("c_1", ConfigWrapperZone.GetZoneData(FirstPaid).requirements[0].Count);
        Complete("q_tut_0");
        var heard = game.With(level: 4).Listen(KeshMessageType.OnUnlockZone, KeshMessageType.OnTriggerCompleteQuest);
        Open(game);
        game.Wait(0.5);

        Assert.True(Zone.IsUnlock);
        Assert.Equal(
            [KeshMessageType.OnUnlockZone, KeshMessageType.OnTriggerCompleteQuest],
            heard.Select(message => message.type)
        );
    }
}
