/*
 * Hangs bars with holes on round bolts and checks that they rest, swing, fall and collide as solid
 * pieces would. All bolts and bars are children of one board, whose PhysicsSpace has a world of
 * its own, so IsCovered asks that world and not the main one. AddBolt and AddBar build the pieces
 * in the board's local units; the tests then take bolts away, move them or swap their shape while
 * time runs.
 */
namespace Quillmoor.Engine.Tests;

public sealed class RigidBodyTests : IDisposable
{
    private const int BoltLayer = 6;
    private const int BarLayer = 9;
    private const float HoleProbeRadius = 0.165f;
    private const float GapRadius = 0.4f;
    private static readonly Vector2 Hole = new(2, 0);

    private readonly TestApp app = new();
    private readonly PhysicsSpace board;

    public RigidBodyTests() => board = app.Spawn(new PhysicsSpace());

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1.15f, 0, true)]
    [InlineData(1.15f, 37, true)]
    public void A_bar_hangs_on_two_bolts_swings_on_one_and_falls_on_none(float scale, float angle, bool rounded)
    {
        var (left, right, bar) = (AddBolt(-Hole), AddBolt(Hole), AddBar(Vector2.Zero, rounded: rounded));
        (board.Node.LocalScale, board.Node.LocalRotation) = (new Vector2(scale), angle);
        // Stands in the main world, right below the bar. The bar must swing and fall past it, as
        // it belongs to the board's world.
        app.Spawn(new BoxCollider(50, 1), new Vector2(0, -2));

        app.Wait(5);
        // A hole's sides are 0.4 / sqrt(2) = 0.283 from its centre and the bolt's radius is 0.25,
        // so the bar sags by about 0.046, or 0.053 at scale 1.15.
        Near.Equal(Vector2.Zero, bar.Position, 0.06f);
        Assert.Equal(Vector2.Zero, bar.Velocity);
        Assert.False(IsCovered(left.Node.Position) || IsCovered(right.Node.Position));
        Assert.True(IsCovered(Vector2.Zero));

        right.Node.SetActive(false);
        var furthest = 0f;
        for (var frame = 0; frame < 600; frame++)
        {
            app.Step();
            Near.Equal(left.Node.Position, bar.Node.ToWorld(-Hole), 0.08f);
            furthest = MathF.Min(furthest, bar.Node.Rotation);
        }
        // Straight down is -90. Starting level, the free end must swing well past that and up the
        // other side, where -180 would be level again.
        Assert.InRange(furthest, -230, -120);

        left.Node.Position = new Vector2(30, 0);
        app.Wait(3);
        Assert.True(bar.Position.Y < -20);
    }

    [Fact]
    public void A_lifted_bolt_still_holds_its_bar()
    {
        var (bolt, bar) = (AddBolt(-Hole), AddBar(Vector2.Zero));
        // With half sides of 0.2 its corners lie just on the sides of the hole, as 0.2 + 0.2 =
        // 0.4, so it can take the bolt's place without being pressed into the bar.
        var box = bolt.Node.Add(new BoxCollider(0.4f, 0.4f) { Enabled = false });
        for (var swap = 0; swap < 20; swap++)
        {
            (bolt.Enabled, box.Enabled) = (box.Enabled, bolt.Enabled);
            app.Wait(0.4);
            Near.Equal(-Hole, bar.Node.ToWorld(-Hole), 0.15f);
        }
    }

    [Fact]
    public void A_falling_bar_passes_other_layers_and_knocks_on_its_own()
    {
        board.World.Layers[BarLayer, BarLayer + 1] = false;
        AddBolt(-Hole);
        AddBolt(Hole);
        var held = AddBar(Vector2.Zero);
        // At half width it ends at x = 1.3 and so drops between the bolts, whose inner edges are
        // at 1.75. Only the held bar is in its way, and their layers do not meet.
        var stranger = AddBar(new Vector2(0, 3), BarLayer + 1, scaleX: 0.5f);
        var faller = AddBar(new Vector2(0, 3));
        var log = faller.Node.Add(new ContactLog());

        app.Wait(4);

        Assert.True(stranger.Position.Y < -20);
        // Each bar is 0.475 high on either side of its centre, so one resting on the other is 0.95
        // above it.
        Assert.Equal(0.95f, faller.Position.Y, 0.1f);
        Assert.Same(held, log.Knocks[0].Other.Body);
        // The fall of 2.05 units gives sqrt(2 * 9.81 * 2.05) = 6.3. It is positive because the
        // velocity is that of the other body as seen from the falling one.
        Assert.Equal(6.3f, log.Knocks[0].RelativeVelocity.Y, 0.4f);
    }

    [Fact]
    public void A_fast_bar_does_not_fall_through_bolts()
    {
        AddBolt(new Vector2(-1, 0));
        AddBolt(new Vector2(1, 0));
        var bar = AddBar(new Vector2(0, 60));
        app.Wait(6);
        // The bolt's top at 0.25 plus half the bar's height of 0.475 gives 0.725. The bar arrives
        // at some 34 units per second, which is more than its own height in a fiftieth of a
        // second.
        Assert.Equal(0.73f, bar.Position.Y, 0.05f);
    }

    [Fact]
    public void A_released_bar_is_reported_once_and_an_undo_in_a_pause_brings_it_back_at_rest()
    {
        board.Node.AddChild("Wall", new Vector2(0, -10)).Add(new BoxCollider(40, 2) { IsTrigger = true });
        var bar = AddBar(Vector2.Zero);
        var log = bar.Node.Add(new ContactLog());
        // Switching the bar off inside its own enter must still give the matching exit, and
        // nothing after it.
        log.OnEnter = () => bar.Node.SetActive(false);
        bar.AngularVelocity = 100;
        app.Wait(3);
        Assert.Equal("enter Wall, exit Wall", log.Take());

        (Time.Scale, bar.Simulated) = (0, false);
        AddBolt(-Hole);
        AddBolt(Hole);
        bar.Node.SetActive(true);
        bar.Node.MoveTo(Vector2.Zero, 0.5f).InRealTime();
        bar.Node.TurnTo(0, 0.5f).InRealTime();
        app.Wait(1);
        // The bar is back in place and active, but queries pass over it until it is simulated
        // again, and then find it without a step.
        Assert.False(IsCovered(Vector2.Zero));
        bar.Simulated = true;
        Assert.True(IsCovered(Vector2.Zero));

        Time.Scale = 1;
        app.Wait(2);
        // The speed and spin from before the release must be gone, or the bar would jerk on its
        // bolts.
        Near.Equal(Vector2.Zero, bar.Position, 0.06f);
        Assert.Equal(0, bar.Node.Rotation, 1f);
    }

    private bool IsCovered(Vector2 hole) =>
        board.World.OverlapCircle(hole, HoleProbeRadius, LayerMask.Of(BarLayer)) is not null;

    private CircleCollider AddBolt(Vector2 position) =>
        board
            .Node.AddChild(new Node("Bolt") { Layer = BoltLayer, LocalPosition = position })
            .Add(new CircleCollider(0.25f));

    private Body AddBar(Vector2 position, int layer = BarLayer, bool rounded = false, float scaleX = 1)
    {
        var end = rounded
            ? Enumerable.Range(0, 9).Select(i => Hole * 1.05f + MathUtil.Direction(i * 22.5f - 90) * 0.475f).ToList()
            : [new(2.6f, -0.475f), new(2.6f, 0.475f)];
        // Negating the points of the right end gives the left end and carries on round the outline
        // in the same direction.
        var shape = new PolygonCollider([.. end, .. end.Select(point => -point)]);
        // Each further path cuts a hole, here a square standing on its corner.
        foreach (var hole in new[] { -Hole, Hole })
            shape.AddPath(Enumerable.Range(0, 4).Select(i => hole + MathUtil.Direction(i * 90) * GapRadius));

        var bar = new Node("Bar")
        {
            Layer = layer,
            LocalPosition = position,
            LocalScale = new Vector2(scaleX, 1),
        };
        bar.Add(shape);
        bar.Add(new Body(BodyKind.Rigid));
        return board.Node.AddChild(bar).Get<Body>();
    }
}
