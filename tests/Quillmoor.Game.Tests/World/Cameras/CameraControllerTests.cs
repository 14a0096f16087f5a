/*
 * Checks how the camera leaves the player, visits other places and comes back, and how its size
 * follows the place where the player stands. The constructor opens an empty hotel with a player in
 * it, and xUnit builds a new instance for each case, so no queue or zoom carries over. Tests put
 * bare nodes at known offsets from the start, then step the game and ask whether the player is
 * free, which means that the view is back and movement is unlocked.
 */
using static Quillmoor.Game.Tests.EmptyHotel;

namespace Quillmoor.Game.Tests;

public sealed class CameraControllerTests : IDisposable
{
    private readonly TestGame game = TestGame.ManagersOnly();
    private readonly HotelMap map;

    public CameraControllerTests()
    {
        map = Open(game, withPlayer: true);
        // Gives the view time to settle on the player, so that a test starts from rest and not
        // from the opening movement.
        game.Wait(0.6);
    }

    private static CameraController View => CameraController.Instance;

    /// <summary>
    /// Both parts are needed: the view may already rest on the player while movement is still
    /// locked.
    /// </summary>
    private static bool IsPlayerFree => View.IsFocusPlayer() && !PlayerController.Instance.IsLockMovement;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An upper limit belongs to its own class: 3 still takes the first table, while 3.01 takes the
    /// second. Beyond 66 the seventh table serves, with no further limit tested.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(3.01f, 1)]
    [InlineData(66, 5)]
    [InlineData(66.01f, 6)]
    public void A_swing_is_classed_by_its_length(float distance, int table) =>
        Assert.Same(View.focusBlendSettings[table], View.GetFocusBlendSetting(distance));

    [Fact]
    public void The_widest_view_rests_on_the_player_at_every_edge_of_the_road()
    {
        map.Plan.Zones.ForEach(zone => ZoneManager.Instance.GetZoneObject(zone.Id)!.Unlock());
        var road = map.Plan.Layout.Road.Select(GridBuildSystem.Instance.CellToWorld).ToList();
        foreach (
            var edge in new[] { road.MinBy(p => p.X), road.MaxBy(p => p.X), road.MinBy(p => p.Y), road.MaxBy(p => p.Y) }
        )
        {
            // Set again for each edge, because the size follows the player's place and may have
            // begun to change after the last move.
            View.cameraPlayer.Size = Constants.CameraSize.PARKING;
            PutPlayerAt(edge);
            game.Step();
            Assert.True(View.IsFocusPlayer(0.01f), $"The view is held back at {edge}.");
        }
    }

    [Fact]
    public void Queued_targets_are_visited_once_each_and_back_to_back_before_the_player_is_freed()
    {
        var visits = new List<string>();
        // The callback notes the name if the target lies within 0.01 of the point where the player
        // normally stands in the view. Otherwise it notes "astray", so a visit that misses its
        // target fails the final comparison.
        void Queue(Node target, string name) =>
            View.AddObjectFocus(
                target,
                () =>
                    visits.Add(
                        Vector2.Distance(View.GetPosInCamera(target.Position), CameraController.PlayerAnchor) < 0.01f
                            ? name
                            : "astray"
                    )
            );
        var (first, gone, last) = (Spot(8, 0), Spot(9, 9), Spot(0, 8));
        Queue(first, "first");
        Queue(first, "again");
        Queue(gone, "gone");
        Queue(last, "last");
        // Destroyed after it was queued and before any frame runs, so the queue meets a target
        // that no longer exists and must pass over it.
        gone.DestroyNow();

        // Stops at whichever comes first, so the next check fails if the player is freed between
        // the two visits.
        game.WaitUntil(() => IsPlayerFree || visits.Count == 2);
        Assert.False(IsPlayerFree);
        game.WaitUntil(() => IsPlayerFree);
        Assert.Equal(["first", "last"], visits);
    }

    [Theory]
    [InlineData("q_tut_0", "rm_0_2", 10, true)]
    [InlineData("q_tut_0", "rm_0_2", 5, false)]
    [InlineData("q_rm_0_2_1", "rm_0_3", 10, false)]
    public void A_new_quest_is_visited_only_if_it_is_far_and_no_guide_shows_it(
        string done,
        string target,
        float distance,
        bool swings
    )
    {
        // The marker's distance from the start is what the cases vary: 10 is far enough for a
        // visit, 5 is not. The third case is far as well, but there a guide already leads to the
        // target.
        var marker = Spot(distance, 0).Add(new Animator(new Clip("Idle", 1), new Clip("OnFocus", 1)));
        Place(new MapObject { id = target, focusAnchor = marker.Node }, marker.Node.Position);
        Complete(done);
        game.Wait(0.6);
        // While the camera is on its way the player is held and the marker stays hidden. Without a
        // visit the player is free and the marker is already showing.
        Assert.Equal((!swings, !swings), (IsPlayerFree, marker.Node.IsActive));

        game.Wait(2);
        Assert.Equal((true, true, "OnFocus"), (IsPlayerFree, marker.Node.IsActive, marker.State));
    }

    [Theory]
    [InlineData("q_tut_0")]
    [InlineData("q_unknown")]
    public void A_quest_with_nothing_to_show_leaves_the_player_free(string questId)
    {
        Complete(questId);
        // No frame is stepped in between, so the camera must not take hold even for a moment.
        Assert.True(IsPlayerFree);
    }

    [Fact]
    public void A_focus_holds_the_view_but_the_find_arrow_brings_it_back()
    {
        View.Focus(Spot(10, 0), 0.5f, sizeZoom: 0);
        game.Wait(4);
        Assert.False(IsPlayerFree);
        // A plain focus does not end by itself, even four seconds on, so the view has to be
        // released by hand before the arrow is tried.
        View.ResetCam();
        game.Wait(1);

        ArrowFind.Instance.Focus(map.Start + new Vector2(10, 0));
        game.Wait(2);
        Assert.Equal((false, true), (IsPlayerFree, ArrowFind.Instance.Node.IsActive));
        game.Wait(2);
        Assert.Equal((true, false), (IsPlayerFree, ArrowFind.Instance.Node.IsActive));
    }

    [Theory]
    [InlineData("rm_0_1", Constants.CameraSize.ROOM)]
    [InlineData("pk_7_1", Constants.CameraSize.PARKING)]
    public void Rooms_and_the_car_park_zoom_in_half_a_second_without_losing_the_player(string place, float size)
    {
        // Goes into the place and then back to the start, so that zooming in and zooming out are
        // both covered.
        foreach (
            var (position, expected) in new[]
            {
                (map.Plan[place].World(7, 7), size),
                (map.Start, Constants.CameraSize.DEFAULT),
            }
        )
        {
            PutPlayerAt(position);
            // Steps singly instead of waiting once, because the player must be free on each frame
            // of the zoom and not just at its end.
            for (var frame = 0; frame < 35; frame++)
            {
                game.Step();
                Assert.True(IsPlayerFree);
            }
            Assert.Equal(expected, View.Camera.Size);
        }
    }

    private Node Spot(float x, float y) => SceneTree.Home.Root.AddChild("Spot", map.Start + new Vector2(x, y));
}
