/*
 * Checks the pointers that lead the player: the arrow round the player's feet, the desk pointer
 * near the screen's edge and the guide's arrow that rises over faces and signs. The geometry in
 * TurnToward, Place and RiseOver is called directly with numbers. The other tests run a TestGame,
 * set or await a target and read the arrow afterwards. Where a test moves a target, it steps the
 * game before asserting, because the arrow takes up the change in its own turn of the frame.
 */
namespace Quillmoor.Game.Tests;

public sealed class GuidePointerTests
{
    /// <summary>
    /// Degrees count from straight down and grow toward positive x, with y pointing up: (0, -5)
    /// gives 0, (5, 0) gives 90 and (0, 5) gives 180.
    /// </summary>
    [Theory]
    [InlineData(0, -5, 0)]
    [InlineData(5, 0, 90)]
    [InlineData(-5, 0, -90)]
    [InlineData(0, 5, 180)]
    public void The_players_arrow_turns_from_straight_down_toward_its_target(float x, float y, float degrees) =>
        Assert.Equal(degrees, DirectArrowPlayer.TurnToward(Vector2.Zero, new Vector2(x, y)), 0.01f);

    /// <summary>
    /// The turn is measured from the screen's middle to the placed position, with 0 to the right
    /// and 90 up. For (120, 288) on a 1080 by 1920 screen the offset from (540, 960) is (-420,
    /// -672), which is -122 degrees. The point (0.3, 0.7), although inside the screen, gets that
    /// same place.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.5f, 120, 960, 180)]
    [InlineData(-1, -1, 120, 288, -122)]
    [InlineData(0.3f, 0.7f, 120, 288, -122)]
    [InlineData(2, 0.5f, 960, 960, 0)]
    [InlineData(0.5f, 3, 540, 1540, 90)] // below the quest bar
    public void The_desk_pointer_sits_where_the_way_to_the_cash_leaves_the_screen(
        float viewportX,
        float viewportY,
        float x,
        float y,
        float degrees
    )
    {
        var (position, turn) = DirectQuestController.Place(new Vector2(viewportX, viewportY), new Vector2(1080, 1920));
        Assert.Equal(new Vector2(x, y), position);
        // A half turn may come back as 180 or -180, which look the same, so only its size is
        // compared there.
        Assert.Equal(degrees, MathF.Abs(degrees) == 180 ? MathF.Abs(turn) : turn, 0.5f);
    }

    [Fact]
    public void The_players_arrow_hides_within_three_units_and_finds_the_next_payment_while_the_cleaner_is_not_hired()
    {
        // The distance of three units is itself outside the hiding range: at 2.9 the arrow is
        // hidden, at exactly 3 it shows.
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var arrow = DirectArrowPlayer.Instance;
        var target = game.Root.AddChild("Target", game.Player.Position + new Vector2(2.9f, 0));
        arrow.Focus(target);
        game.Step();
        Assert.False(arrow.questDirectArrow.ActiveSelf);
        target.Position = game.Player.Position + new Vector2(3, 0);
        game.Step();
        Assert.True(arrow.questDirectArrow.ActiveSelf);

        // Once the target is gone, the arrow points at nothing and looks for the room that the player can pay for.
        target.SetActive(false);
        // With no cash there is no room to pay for, so the arrow stays without a target. The same
        // step with 100000 makes it choose rm_0_2 by itself, with no call to Focus.
        game.With(cash: 0).Step();
        Assert.Null(arrow.focusTarget);
        Assert.False(arrow.questDirectArrow.ActiveSelf);
        game.With(cash: 100000).Step();
        var room = (BaseBuilding)MapManager.Instance.GetObjectByExactlyId("rm_0_2")!;
        Assert.Same(room.focusAnchor, arrow.focusTarget);
    }

    [Fact]
    public void The_players_arrow_runs_round_the_feet_clear_of_the_face_whichever_way_it_points()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var arrow = DirectArrowPlayer.Instance;
        var face = PlayerController.Instance.Node.FindInChildren<Face>()!;
        var target = game.Root.AddChild("Target");
        arrow.Focus(target);
        for (var degrees = 0; degrees < 360; degrees += 15)
        {
            var way = new Vector2(
                MathF.Cos(float.DegreesToRadians(degrees)),
                MathF.Sin(float.DegreesToRadians(degrees))
            );
            // Six units is well beyond the three within which the arrow hides, so it must be
            // visible at all 24 directions.
            target.Position = game.Player.Position + 6 * way;
            game.Step();
            var picture = arrow.questDirectArrow.FindInChildren<SpriteRenderer>()!;
            Assert.True(arrow.questDirectArrow.ActiveSelf);
            // The arrow is drawn within the circle of its length, whichever way it is turned.
            var drawn = Rect.Around(
                picture.Bounds.Center,
                new Vector2(picture.Node.LocalScale.Y * picture.LocalBounds.Height)
            );
            // An intersection without width or height passes, so the arrow's circle may touch the
            // face's edge but not cover any of it.
            Assert.False(drawn.Intersect(face.Bounds) is { Width: > 0, Height: > 0 }, $"at {degrees} degrees");
            // It lies on the side of the feet that it points to.
            Assert.True(Vector2.Dot(picture.Node.Position - game.Player.Position, way) > 0, $"at {degrees} degrees");
        }
    }

    /// <summary>
    /// With the spot at y 5 and the arrow's point 1.05 below it, a face at 4.5 needs a rise of 2.7,
    /// which puts the point at 6.65. A face at 3.6 needs 1.8, which puts it at 5.75. Both points
    /// lie 2.15 above the face's own position. Without an overlap the rise is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)] // a face far below the spot
    [InlineData(3, 4.5f, 0)] // a face beside it
    [InlineData(0, 4.5f, 2.7f)] // a face under it lifts its point over the face's top
    [InlineData(0.4f, 3.6f, 1.8f)] // a face partly under it
    public void The_guides_arrow_rises_over_a_face_that_it_would_cover(float faceX, float faceY, float rise)
    {
        var spot = new Vector2(0, 5);
        var face = Face.Local with { X = faceX + Face.Local.X, Y = faceY + Face.Local.Y };
        Assert.Equal(rise, ArrowTutorial.RiseOver(spot, [face]), 0.01f);
    }

    /// <summary>As over a toilet's bubble that asks for its roll, where the guide points at the toilet.</summary>
    [Fact]
    public void The_guides_arrow_stands_over_a_sign_of_the_world_under_it_rather_than_hide_its_words()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST).With(level: 3);
        game.Wait(1);
        var camera = CameraController.Instance.Camera;
        // The sign and the arrow share the same world point, so the arrow would cover the bubble
        // if it did not rise.
        var middle = camera.ScreenToWorld(Screen.Size / 2);
        var sign = game.Root.AddChild("Sign", middle).AddWorldCanvas(rank: SignRank.Board);
        var bubble = sign.AddFittingBubble(new Insets(18));
        bubble.AddIcon(Constants.ID.GEM_ID, 96);
        var arrow = ArrowTutorial.Instance;
        arrow.Show(middle);
        game.Wait(1);

        // Both heights are compared in world units with y up: Y is the lower edge of the arrow's
        // picture, and YMax is the upper edge of the bubble on the screen.
        var picture = arrow.Node.FindInChildren<SpriteRenderer>()!.Bounds;
        var words = bubble.Node.ScreenRect;
        var top = camera.ScreenToWorld(new Vector2(words.Center.X, words.YMax)).Y;
        Assert.True(picture.Y >= top, $"the arrow's point at {picture.Y}, the sign's top at {top}");
    }

    [Fact]
    public void The_guides_arrow_rises_over_a_queue_of_faces_one_behind_another()
    {
        // Clearing the lower face alone puts the point at 6.65, near the face at 6.5, so the rise
        // has to be judged against the upper one as well. That one stands first in the list,
        // before the face that pushes the arrow up to it.
        var spot = new Vector2(0, 5);
        Rect At(float y) => Face.Local with { Y = y + Face.Local.Y };
        var rise = ArrowTutorial.RiseOver(spot, [At(6.5f), At(4.5f)]);
        var point = spot.Y + rise - 1.05f;
        Assert.True(point >= At(6.5f).YMax, $"point at {point}");
    }

    [Fact]
    public void The_players_arrow_turns_toward_the_room_to_clean_in_the_frame_that_the_first_guest_leaves()
    {
        using var game = new TestGame();
        game.WaitForHotel();
        game.WaitUntil(() => game.CanWalk && DirectArrowPlayer.Instance.focusTarget is not null, 20);
        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        // The arrow's target is the active point of the first furniture in the room, not the room
        // itself.
        var point = game.Room(FirstTutorialController.FirstRoom).listFurniture[0].activePoint;
        var arrow = DirectArrowPlayer.Instance;

        // The guide points at the room after the arrow has taken its turn for that frame.
        game.WaitUntil(() => arrow.focusTarget == point, 120);
        Assert.True(arrow.questDirectArrow.ActiveSelf);
        Assert.Equal(
            DirectArrowPlayer.TurnToward(arrow.Node.Position, point.Position),
            arrow.questDirectArrow.LocalRotation,
            0.01f
        );
    }
}
