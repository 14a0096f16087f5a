/*
 * Moves rigid bodies with the Aether solver. Each step compares the stamp of every solid original
 * with that of its twin, keeps the twin if they match and builds a new one if not, then drops
 * twins that nothing claimed. Only then does the solver run, and the velocities and poses of the
 * rigid bodies are read back. Other solid colliders enter as static twins, which the solver does
 * not move. Angles are degrees outside the solver and radians inside.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quillmoor.Engine;

/// <summary>
/// Steps the rigid bodies of a world. The solver holds a twin of each of them and of every other solid collider, and a
/// twin is made anew whenever its original is changed from outside.
/// </summary>
internal sealed class RigidSimulation(LayerMatrix layers)
{
    /// <summary>Two solver steps to a fixed step keep a long bar steady on a small bolt.</summary>
    private const int Substeps = 2;

    private readonly World solver = new(SolverVector.Zero);
    private readonly OrderedDictionary<Component, Twin> twins = [];
    private SolverIterations iterations = new()
    {
        VelocityIterations = 10,
        PositionIterations = 6,
        TOIVelocityIterations = 10,
        TOIPositionIterations = 20,
    };

    /// <summary>
    /// Set when gravity changes or a twin is made or dropped; DropUnkeptTwins then wakes the twins.
    /// Step assigns it afresh, which clears the last step's value.
    /// </summary>
    private bool disturbed;

    public void Step(List<Body> bodies, List<Collider> colliders, Vector2 gravity, float seconds)
    {
        disturbed = solver.Gravity != ToSolver(gravity);
        solver.Gravity = ToSolver(gravity);
        foreach (var collider in colliders)
        {
            if (collider.IsSolid && collider.Body is null or { Simulated: true, Kind: not BodyKind.Rigid })
                KeepTwin(collider);
        }
        foreach (var body in bodies)
        {
            if (body is { Simulated: true, Kind: BodyKind.Rigid })
                KeepTwin(body);
        }
        DropUnkeptTwins();

        for (var i = 0; i < Substeps; i++)
            solver.Step(seconds / Substeps, ref iterations);

        foreach (var (original, twin) in twins)
        {
            if (original is Body body)
                ReadBack(body, twin.Body);
        }
    }

    private static void ReadBack(Body body, SolverBody twin)
    {
        body.Velocity = new Vector2(twin.LinearVelocity.X, twin.LinearVelocity.Y);
        body.AngularVelocity = float.RadiansToDegrees(twin.AngularVelocity);
        body.EndStep(
            new BodyPose(new Vector2(twin.Position.X, twin.Position.Y), float.RadiansToDegrees(twin.Rotation))
        );
    }

    private void KeepTwin(Collider collider)
    {
        // The shapes are in world coordinates on a twin at the origin, so a new placement calls
        // for a new twin. Scale stays zero in these stamps and so matches.
        var stamp = new Stamp(collider.PlacementVersion, Fingerprint(collider), default);
        if (Keep(collider, stamp) is not null)
            return;
        var twin = AddTwin(collider, stamp, default, BodyType.Static);
        foreach (var shape in ShapesOf(collider, Matrix3x2.Identity))
            Attach(twin, shape, collider);
    }

    private void KeepTwin(Body body)
    {
        var fingerprint = 0L;
        // The factor makes order count, and a trigger still takes its turn with 0. Fingerprints 5
        // and 7 give 5 * 31 + 7 = 162; if the second collider becomes a trigger, the result is 155
        // and the twin is remade.
        foreach (var collider in body.Colliders)
            fingerprint = unchecked(fingerprint * 31 + (collider.IsSolid ? Fingerprint(collider) : 0));
        var matrix = body.Node.LocalToWorld;
        // Holds the teleport count and not the pose, which the solver itself changes. The row
        // lengths give the scale without the rotation, so turning alone does not remake the twin.
        var stamp = new Stamp(body.Teleports, fingerprint, new Vector2(matrix.X.Length(), matrix.Y.Length()));

        var twin = Keep(body, stamp) ?? AddRigidTwin(body, stamp);
        (twin.LinearDamping, twin.AngularDamping) = (body.Drag, body.AngularDrag);
        // Written at each step, so that a velocity set between steps reaches a kept twin too.
        twin.LinearVelocity = ToSolver(body.Velocity);
        twin.AngularVelocity = float.DegreesToRadians(body.AngularVelocity);
    }

    private SolverBody AddRigidTwin(Body body, Stamp stamp)
    {
        var pose = new BodyPose(body.Node.Position, body.Node.Rotation);
        var twin = AddTwin(body, stamp, pose, BodyType.Dynamic);
        // Pieces come in world coordinates: first take off the position, then undo the rotation.
        // For a body at (5, 2) turned by 90 degrees, the point (5, 3) becomes (0, 1) and then (1,
        // 0).
        var toLocal = Matrix3x2.CreateTranslation(-pose.Position) * Matrix3x2.CreateRotation(-twin.Rotation);
        var parts = body
            .Colliders.Where(collider => collider.IsSolid)
            .SelectMany(collider => ShapesOf(collider, toLocal).Select(shape => (shape, collider)))
            .ToList();
        var area = parts.Sum(part => part.shape.MassData.Area);
        foreach (var (shape, collider) in parts)
        {
            // Spreads the mass evenly by area: mass 6 over areas 1 and 2 gives density 2, so the
            // parts weigh 2 and 4. Without area, as with bare edges, the density is 0 and nothing
            // is divided by zero.
            shape.Density = area > 0 ? body.Mass / area : 0;
            Attach(twin, shape, collider);
        }
        return twin;
    }

    /// <summary>The twin of an original, if it is still true to it.</summary>
    private SolverBody? Keep(Component original, Stamp stamp)
    {
        if (!twins.TryGetValue(original, out var twin))
            return null;
        if (twin.Stamp.Matches(stamp))
        {
            twin.IsKept = true;
            return twin.Body;
        }
        // Must go before the caller adds the new twin, as twins holds a key only once.
        solver.Remove(twin.Body);
        twins.Remove(original);
        return null;
    }

    private SolverBody AddTwin(Component original, Stamp stamp, BodyPose pose, BodyType type)
    {
        var body = solver.CreateBody(ToSolver(pose.Position), float.DegreesToRadians(pose.Rotation), type);
        twins.Add(original, new Twin(body, stamp));
        disturbed = true;
        return body;
    }

    private void DropUnkeptTwins()
    {
        // Runs backwards so that a removal does not shift entries still to be visited. Clearing
        // IsKept makes each twin earn its place again in the next step.
        for (var i = twins.Count - 1; i >= 0; i--)
        {
            var twin = twins.GetAt(i).Value;
            if (!twin.IsKept)
            {
                solver.Remove(twin.Body);
                twins.RemoveAt(i);
                disturbed = true;
            }
            twin.IsKept = false;
        }

        // A sleeper does not notice by itself that what it rests on has changed.
        for (var i = 0; disturbed && i < twins.Count; i++)
            twins.GetAt(i).Value.Body.Awake = true;
    }

    private long Fingerprint(Collider collider)
    {
        var layer = collider.Node.Layer;
        // The layer sits lowest, ShapeVersion starts at bit 5 and Serial at bit 20. The partner
        // mask is mixed in below because Attach copies it to the fixtures only when a twin is
        // made.
        var identity = ((long)collider.Serial << 20) + ((long)collider.ShapeVersion << 5) + layer;
        return unchecked((identity << 24) + layers.PartnersOf(layer).Bits);
    }

    private void Attach(SolverBody twin, Shape shape, Collider collider)
    {
        var fixture = twin.CreateFixture(shape);
        (fixture.Friction, fixture.Restitution) = (collider.Friction, collider.Bounciness);
        fixture.CollisionCategories = (Category)(1 << collider.Node.Layer);
        fixture.CollidesWith = (Category)layers.PartnersOf(collider.Node.Layer).Bits;
    }

    private static List<Shape> ShapesOf(Collider collider, in Matrix3x2 toLocal)
    {
        var shapes = new List<Shape>();
        foreach (var inWorld in collider.PiecesNear(collider.Extent))
        {
            var piece = inWorld.Transformed(toLocal);
            // Doubles must go, since the number of points picks the shape. Two points with a
            // radius give two circles and a shaft; one point with a radius gives a circle, and
            // without one nothing.
            var points = piece.Points.ToArray().Distinct().ToArray();
            if (piece.Radius > 0)
                shapes.AddRange(
                    points.Select(point => new CircleShape(piece.Radius, 1) { Position = ToSolver(point) })
                );
            if (points is [var start, var end])
                shapes.Add(Shaft(start, end, piece.Radius));
            else if (points.Length > 2)
                shapes.Add(Polygon(points));
        }
        return shapes;
    }

    private static Shape Shaft(Vector2 start, Vector2 end, float radius)
    {
        if (radius == 0)
            return new EdgeShape(ToSolver(start), ToSolver(end));
        // A vector of length radius, square to the shaft. From (0, 0) to (4, 0) with radius 1 it
        // is (0, -1), so the corners run (0, -1), (4, -1), (4, 1), (0, 1), counterclockwise.
        var side = Vector2.Normalize(new Vector2(end.Y - start.Y, start.X - end.X)) * radius;
        return Polygon([start + side, end + side, end - side, start - side]);
    }

    private static PolygonShape Polygon(Vector2[] points) => new([.. points.Select(ToSolver)], 1);

    private static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>The state of an original when its twin was made.</summary>
    private readonly record struct Stamp(int Placement, long Fingerprint, Vector2 Scale)
    {
        /// <summary>
        /// Leaves room for rounding in the row lengths, which would otherwise remake twins of
        /// bodies that merely turn.
        /// </summary>
        private const float ScaleTolerance = 0.001f;

        public bool Matches(Stamp other) =>
            Placement == other.Placement
            && Fingerprint == other.Fingerprint
            && Vector2.Distance(Scale, other.Scale) < ScaleTolerance;
    }

    private sealed record Twin(SolverBody Body, Stamp Stamp)
    {
        public bool IsKept { get; set; } = true;
    }
}
