/*
 * Walks a character body into walls, corners, gaps and furniture and checks where it ends up.
 * xUnit builds a new instance for each case, so the constructor gives every test its own app with
 * one round body, and Dispose ends that app. A test adds its obstacles, sets the velocity of Legs
 * and lets time run. On each fixed step Legs asks the body to move on from its present position,
 * and the result is read from body.Position, or from body.Node.Position where the shown place
 * matters.
 */
namespace Quillmoor.Engine.Tests;

public sealed class CharacterTests : IDisposable
{
    private const float Radius = 0.25f;

    private readonly TestApp app = new();
    private readonly Body body;
    private readonly Legs legs;

    public CharacterTests()
    {
        body = app.Spawn(new Body(BodyKind.Character));
        body.Node.Add(new CircleCollider(Radius));
        legs = body.Node.Add(new Legs(body));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void It_slides_evenly_over_the_seams_of_a_tile_wall_and_stands_still_in_the_sharp_corner()
    {
        var map = BuildRoom(new CellBounds(-12, -3, 24, 6));
        legs.Velocity = new Vector2(3, 0);
        app.Wait(1);

        // The tile walls rise one unit for two across. A walk of (3, 0) keeps only its share along
        // that slope: 3 * 0.894 = 2.683 in length, which is (2.4, 1.2) per second.
        var along = Vector2.Normalize(new Vector2(2, 1));
        for (var i = 0; i < 30; i++)
        {
            var before = body.Position;
            // A frame of exactly one fixed step, so each pass compares a single physics move and a
            // catch on any seam shows.
            app.App.Step(Time.FixedDelta);
            Near.Equal(along * Vector2.Dot(along, legs.Velocity) * Time.FixedDelta, body.Position - before);
        }

        app.Wait(3);
        var corner = body.Position;
        for (var i = 0; i < 30; i++)
        {
            app.Step();
            Near.Equal(corner, body.Node.Position, 0.001f);
        }

        // The velocity was never reset, so once the walls are gone the same walk must carry it 3
        // units on within the second.
        map.Clear();
        app.Wait(1);
        Near.Equal(corner + legs.Velocity, body.Position, 0.07f);
    }

    [Theory]
    [InlineData(true, 90)]
    [InlineData(true, 80)]
    [InlineData(false, 90)]
    [InlineData(false, 80)]
    [InlineData(false, 105)]
    public void Pushed_into_an_open_corner_it_stands_quite_still(bool ofTiles, int degrees)
    {
        if (ofTiles)
            BuildRoom(new CellBounds(-3, -3, 6, 6));
        else
            app.Spawn(new EdgeCollider(new(-6, 0), new(0, -3), new(6, 0), new(0, 3), new(-6, 0)));
        legs.Velocity = MathUtil.Direction(degrees) * 3;
        app.Wait(4);

        // The first four seconds are for getting there and settling. Only the drift in the second
        // after that is judged.
        var corner = body.Position;
        app.Wait(1);

        Near.Equal(corner, body.Position, 0.0001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_walk_or_knock_gets_it_out_of_a_closed_room(bool ofTiles)
    {
        if (ofTiles)
            BuildRoom(new CellBounds(-4, -4, 8, 8));
        else
            app.Spawn(new EdgeCollider(new(-4, 0), new(0, -2), new(4, 0), new(0, 2), new(-4, 0)));
        app.Spawn(new BoxCollider(1, 0.6f), new Vector2(2, 0.4f));
        app.Spawn(new CircleCollider(), new Vector2(-2, -0.2f));
        body.Drag = 5;

        var random = new Random(1);
        for (var i = 0; i < 1500; i++)
        {
            legs.Velocity = MathUtil.Direction(random.Next(360)) * 6;
            if (i % 5 == 0)
                body.AddImpulse(MathUtil.Direction(random.Next(360)) * 60);
            app.Step(10);
            // The walls lie where |x| / 4 + |y| / 2 is 1. A centre kept 0.25 away from them stays
            // below 1 - 0.25 * 0.559 = 0.86, so 0.87 allows only a sliver of overlap.
            Assert.InRange(MathF.Abs(body.Position.X) / 4 + MathF.Abs(body.Position.Y) / 2, 0, 0.87f);
        }
    }

    [Fact]
    public void It_does_not_squeeze_through_a_gap_narrower_than_itself()
    {
        // The inner ends are at x = 0.22 and -0.22, a gap of 0.44 for a body 0.5 wide. It should
        // lodge against the two lower corners at about y = 0.9 - 0.119 = 0.78.
        app.Spawn(new BoxCollider(2, 0.2f), new Vector2(1.22f, 1));
        app.Spawn(new BoxCollider(2, 0.2f), new Vector2(-1.22f, 1));
        legs.Velocity = new Vector2(0, 6);
        app.Wait(2);
        Assert.InRange(body.Position.Y, 0.6f, 0.9f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void It_is_shown_at_an_even_pace_at_any_frame_rate_and_a_teleport_is_not_smoothed(int framesPerSecond)
    {
        legs.Velocity = new Vector2(3, 0);
        app.Wait(0.1);
        for (var i = 0; i < 50; i++)
        {
            // The node's position is what is shown, and it must advance evenly although frames and
            // fixed steps do not coincide. At 60 frames per second that is 0.05 a frame.
            var before = body.Node.Position;
            app.App.Step(1f / framesPerSecond);
            Near.Equal(legs.Velocity / framesPerSecond, body.Node.Position - before, 0.0005f);
        }

        body.Node.Position = new Vector2(100, 100);
        app.App.Step(1f / framesPerSecond);
        // The walk goes on during this frame, by 0.1 at 30 frames per second, hence the wide
        // tolerance. A smoothed teleport would still be far off.
        Near.Equal(new Vector2(100, 100), body.Node.Position, 0.13f);
    }

    [Fact]
    public void An_impulse_adds_to_the_walk_and_dies_away_and_a_wall_reports_the_bump()
    {
        var log = body.Node.Add(new ContactLog());
        (body.Drag, legs.Velocity) = (10, new Vector2(0, 1));
        body.AddImpulse(new Vector2(10, 0));
        app.Wait(2);
        // The walk gives 1 * 2 = 2 upwards, while the impulse, braked by the drag, coasts about
        // 1.2 to the right.
        Near.Equal(new Vector2(1.2f, 2), body.Position, 0.03f);
        // Legs is still walking here, so Velocity holds only what impulses have left and not the
        // moves asked for by MovePosition.
        Assert.Equal(Vector2.Zero, body.Velocity);

        var wall = app.Spawn(new BoxCollider(9, 1), new Vector2(0, 3.5f));
        app.Wait(2);
        // The wall's lower face is at y = 3, so the body meets it after about 0.75 seconds and
        // keeps pushing. That lasting contact must count as one knock.
        var bump = Assert.Single(log.Knocks);
        Assert.Same(wall, bump.Other);
        Near.Equal(-Vector2.UnitY, bump.Normal);
        Near.Equal(-legs.Velocity, bump.RelativeVelocity);
    }

    [Fact]
    public void Furniture_that_appears_on_it_sets_it_aside()
    {
        // The box reaches from x = -1.5 to 0.5 and covers the body's centre. Its right face is the
        // nearest way out, so the centre ends one radius beyond 0.5.
        app.Spawn(new BoxCollider(2, 4), new Vector2(-0.5f, 0));
        app.Wait(0.5);
        Near.Equal(new Vector2(0.5f + Radius, 0), body.Position);
    }

    [Fact]
    public void Pinned_against_a_wall_it_can_walk_out_sideways_but_not_through_the_wall()
    {
        app.Spawn(new EdgeCollider(new(Radius, -20), new(Radius, 20)));
        // The right face is at x = 0.1, past the body's centre, but the line at x = 0.25 already
        // touches the body and bars the way out on that side.
        app.Spawn(new BoxCollider(2, 4), new Vector2(-0.9f, 0));

        legs.Velocity = new Vector2(3, 0);
        app.Wait(1);
        Near.Equal(Vector2.Zero, body.Position);
        legs.Velocity = new Vector2(0, 3);
        app.Wait(1);
        Assert.Equal(0, body.Position.X, 0.002f);
        Assert.InRange(body.Position.Y, 2.9f, 3.4f);
    }

    /// <summary>
    /// Slid along the floor by a push into it and away from a wall behind, it goes on up to a piece standing less than a
    /// frame's move ahead, rather than stopping short of it.
    /// </summary>
    [Fact]
    public void A_slide_goes_as_far_as_a_third_solid_lets_it()
    {
        app.Spawn(new BoxCollider(10, 1), new Vector2(0, -0.5f - Radius));
        app.Spawn(new BoxCollider(1, 3), new Vector2(-0.5f - Radius, 1));
        var ahead = 0.035f;
        // The lower end is at y = -0.01, just under the body's centre, so the body meets the flat
        // side of the piece and not its corner.
        app.Spawn(new BoxCollider(1, 3), new Vector2(0.5f + Radius + ahead, 1.5f - 0.01f));
        legs.Velocity = MathUtil.Direction(330) * 3;
        app.Wait(0.5);
        Assert.InRange(body.Position.X, ahead - 0.002f, ahead + 0.001f);
        Assert.InRange(body.Position.Y, -0.001f, 0.001f);
    }

    /// <summary>
    /// Two pieces that grew a little onto it, below and beside: it steps out of both at once, and a push into either
    /// leaves it standing against it, not walking through it.
    /// </summary>
    [Theory]
    [InlineData(270)]
    [InlineData(180)]
    [InlineData(225)]
    public void Pressed_into_two_pieces_it_steps_out_of_both_and_walks_through_neither(int degrees)
    {
        // The top of this piece is at y = -0.2 and the body reaches down to -0.25. The piece
        // beside it overlaps by the same 0.05, so clearing both means a move of (0.05, 0.05).
        app.Spawn(new BoxCollider(3, 1), new Vector2(0.5f, -0.5f - Radius + 0.05f));
        app.Spawn(new BoxCollider(1, 3), new Vector2(-0.5f - Radius + 0.05f, 1));
        legs.Velocity = MathUtil.Direction(degrees) * 3;
        app.Wait(1);
        Near.Equal(new Vector2(0.05f, 0.05f), body.Position, 0.005f);

        legs.Velocity = MathUtil.Direction(0) * 3;
        app.Wait(0.5);
        Near.Equal(new Vector2(1.55f, 0.05f), body.Position, 0.02f);
    }

    private Tilemap BuildRoom(CellBounds floor)
    {
        var map = app.Spawn(new Tilemap(app.Spawn(new Grid(new Vector2(1, 0.5f)))));
        map.Node.Add(new TilemapCollider(map));
        // Filling one cell more on every side and then emptying the floor leaves a closed ring of
        // solid tiles, one cell thick.
        map.Fill(floor.Extend(1), new Tile("wall") { IsSolid = true });
        map.Fill(floor, null);
        return map;
    }

    private sealed class Legs(Body body) : Component
    {
        public Vector2 Velocity { get; set; }

        /// <summary>
        /// The target is built from the position the physics left, not from a sum of wishes, so a
        /// blocked walk stores up no distance to be made good later.
        /// </summary>
        protected override void OnFixedUpdate() => body.MovePosition(body.Position + Velocity * Time.Delta);
    }
}
