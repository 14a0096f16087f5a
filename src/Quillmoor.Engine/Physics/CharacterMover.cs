namespace Quillmoor.Engine;

/// <summary>Works out how far a character gets: it goes in short strides and is set back out of whatever it runs into.</summary>
internal sealed class CharacterMover(BroadPhase broadPhase, LayerMatrix layers)
{
    /// <summary>An overlap of fewer units than this is left alone, so that a body at rest stays exactly at rest.</summary>
    private const float Tolerance = 0.0005f;

    /// <summary>A stride as a share of the body's width: too short to take its centre through a thin wall.</summary>
    private const float StrideShare = 0.25f;

    private const float MinimumStride = 0.01f;
    private const int MaxStrides = 200;
    private const int MaxCorrections = 6;
    private const int ScratchCapacity = 64;

    /// <summary>The sine of the narrowest wedge that a body is slid out of along a wall.</summary>
    private const float NarrowestWedge = 0.05f;

    /// <summary>
    /// Walls that face the body within this angle count as one (the cosine). So the next tile along a straight wall,
    /// which seems to face it a little askew, makes no corner.
    /// </summary>
    private const float SameWall = 0.94f;

    /// <summary>How far along a slide is looked for what bars it at once, in world units.</summary>
    private const float FirstStep = 0.01f;

    /// <summary>How far a slide may lean into a touched wall (the sine) and still count as running along it.</summary>
    private const float SlideLeeway = 0.001f;

    /// <summary>A push that would creep along a wall at less than this share of its speed may be steered to a way through.</summary>
    private const float AssistedShare = 0.45f;

    /// <summary>How far a push may lean off square to the wall (the cosine) and still be taken as meant for a way through.</summary>
    private const float SquareEnough = 0.8f;

    /// <summary>A lean smaller than this (the sine) favours neither side: the nearer way through is taken.</summary>
    private const float NoLean = 0.02f;

    /// <summary>
    /// How far the body goes against its lean to a way through, as a share of its width: where a push meets the wall no
    /// further than a body's width from its end, the player means the way round that end, not the wall beyond.
    /// </summary>
    private const float AgainstLeanReach = 1.5f;

    /// <summary>
    /// A push that leans more than this (the sine) is not steered back against its lean, unless the side that it leans
    /// to is barred within the body's width, as in the notch between a wall's end and a piece beside it.
    /// </summary>
    private const float MostLeanAgainst = 0.34f;

    /// <summary>
    /// A way through a wall may run askew to its face, toward the side that the body goes along: so does a doorway seen
    /// on a slant, whose sides run at about this angle off square to its front (the cosine and the sine).
    /// </summary>
    private const float SkewCos = 0.8f;

    private const float SkewSin = 0.6f;

    /// <summary>For how many steps after it the side last steered to is kept, while the push stays the same.</summary>
    private const int KeptSteps = 10;

    /// <summary>Pushes within this angle of each other (the cosine) are the same push.</summary>
    private const float SamePush = 0.99f;

    /// <summary>
    /// A push that leans into a touched wall by less than this (the sine) runs along it, and past a way in the wall it
    /// holds to the wall's line rather than drifting through.
    /// </summary>
    private const float GrazeLean = 0.26f;

    /// <summary>How far past the end of a wall run along a push holds to its line, as a share of the reach to a way through.</summary>
    private const float GrazeHold = 3f;

    /// <summary>A way within this (the sine) of square off a piece's side faces off that side.</summary>
    private const float FaceTolerance = 0.01f;

    /// <summary>
    /// A slide along a wall that carries the body on by less than this share of its push may round the end of the wall
    /// instead, where the push runs on past it.
    /// </summary>
    private const float RoundingShare = 0.7f;

    /// <summary>How far back along a wall the body steps to round its end, as a share of its width.</summary>
    private const float RoundingReach = 1.5f;

    /// <summary>
    /// Closer than this to a piece that it touched, in world units, the body stepping back along a wall has not yet left
    /// it: a step along a wall lifts it off a little.
    /// </summary>
    private const float RoundingSkin = 0.02f;

    /// <summary>The step round the end of a wall leads back against the slide, within 45 degrees of it (the cosine).</summary>
    private const float RoundingBack = 0.7f;

    /// <summary>The step round the end of a wall runs along the walls that the body touches, within this (the sine).</summary>
    private const float RoundingAlong = 0.3f;

    /// <summary>Beyond the end of the wall, the push carries the body on by at least this share of the way.</summary>
    private const float RoundedShare = 0.9f;

    /// <summary>How far off the wall its length is tried, so that the wall that the body touches does not bar it.</summary>
    private const float Lift = 0.002f;

    private readonly List<Collider> nearby = new(ScratchCapacity);
    private readonly List<(Vector2 Outward, float Width)> touched = new(ScratchCapacity);
    private readonly List<(ConvexPiece Own, ConvexPiece Obstacle, Collider Other)> hazards = new(ScratchCapacity);
    private readonly List<(float Into, Vector2 Outward)> faces = new(ScratchCapacity);

    /// <summary>The part of the way that the body can go. It loses the velocity that points into a wall.</summary>
    public Vector2 Slide(Body body, Vector2 way)
    {
        if (body.OpeningSide.Steps < KeptSteps)
            body.OpeningSide = body.OpeningSide with { Steps = body.OpeningSide.Steps + 1 };
        var width = GatherHazards(body, way.Length());
        if (hazards.Count == 0)
            return way;
        var longestStride = MathF.Max(width * StrideShare, MinimumStride);
        if (FindCaptor(Vector2.Zero) is not var (overlap, _))
        {
            if (GoOnRounding(body, way, longestStride) is { } rounding)
                return rounding;
            way = HoldToGrazedWall(body, way);
            var slid = Sweep(body, Vector2.Zero, AlongTouchedWalls(way), longestStride);
            if (body.OpeningReach <= 0)
                return slid;
            if (slid.LengthSquared() >= Square(AssistedShare * way.Length()))
                return RoundWallEnd(body, way, slid, width, longestStride) ?? slid;
            return TowardOpening(body, way, width, longestStride) ?? slid;
        }

        // Pressed a little into one solid or several, as where a piece has grown onto the body, it steps out of all of
        // them at once and goes on its way, rather than through them.
        var free = Vector2.Zero;
        if (-overlap.Width <= longestStride && TryFree(body, ref free))
            return Sweep(body, free, way, longestStride);

        // Something has appeared on the body. It steps out the shortest way, but never through anything else.
        var reach = way.Length() - overlap.Width;
        GatherHazards(body, reach);
        IgnoreCaptors();
        var escape = Sweep(body, Vector2.Zero, overlap.Direction * overlap.Width, longestStride);
        GatherHazards(body, reach);
        if (FindCaptor(escape) is null)
            return Sweep(body, escape, way, longestStride);

        // That way is barred, so the body may walk out by itself.
        IgnoreCaptors();
        return Sweep(body, Vector2.Zero, way, longestStride);
    }

    /// <summary>
    /// A push that runs along a wall, leaning only a little into it, goes on along the wall's line past a way in it or past
    /// its end, as far as the hold reaches and while the push stays the same: the way in is for a push into the wall.
    /// </summary>
    private Vector2 HoldToGrazedWall(Body body, Vector2 way)
    {
        var length = way.Length();
        if (body.OpeningReach <= 0 || length <= 0)
            return way;
        var push = way / length;
        var facing = false;
        foreach (var (own, obstacle, _) in hazards)
        {
            if (!obstacle.Extent.Overlaps(own.Extent.Expand(Collider.ContactSkin)))
                continue;
            var gap = ConvexMath.GapBetween(own, obstacle);
            var outward = -gap.Direction;
            if (gap.Width >= Collider.ContactSkin)
                continue;
            var into = -Vector2.Dot(push, outward);
            var side = IsFaceOf(obstacle, outward);
            if (MathF.Abs(into) < GrazeLean)
            {
                // Along a side the line is that side's; along a corner of it, still the side's.
                var held = body.GrazedWall;
                if (side)
                    body.GrazedWall = (push, outward, GrazeHold * body.OpeningReach);
                else if (Vector2.Dot(held.Push, push) > SamePush)
                    body.GrazedWall = held with { Reach = GrazeHold * body.OpeningReach };
                return way;
            }
            facing |= side && into > 0;
        }

        // What the body leaves behind, as the end of the wall, may touch it while it holds to the line; a side ahead ends
        // the hold.
        var (grazePush, wall, reach) = body.GrazedWall;
        if (reach <= 0 || Vector2.Dot(grazePush, push) <= SamePush)
        {
            body.GrazedWall = default;
            return way;
        }
        body.GrazedWall = (grazePush, wall, reach - length);
        var lean = Vector2.Dot(way, wall);
        return facing || lean >= 0 ? way : way - lean * wall;
    }

    /// <summary>Whether a way faces square off one of a piece's sides, rather than off a corner of it.</summary>
    private static bool IsFaceOf(in ConvexPiece piece, Vector2 outward)
    {
        var points = piece.Points;
        for (var i = 0; i < points.Length; i++)
        {
            var side = points[(i + 1) % points.Length] - points[i];
            var sideLength = side.Length();
            if (sideLength > 0 && MathF.Abs(Vector2.Dot(side, outward)) < FaceTolerance * sideLength)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Takes out of the way what leads into the walls that the body already touches. Along one wall it keeps the part of
    /// the way that runs along it; in a corner that every slide leads into, it stands still.
    /// </summary>
    private Vector2 AlongTouchedWalls(Vector2 way)
    {
        GatherTouchedWalls();
        if (touched.Count < 2)
            return way;

        // Where walls meet, the body would be pushed from one to the other and back. It takes the longest slide that
        // leads into none of them, and otherwise stands.
        var best = way;
        foreach (var (outward, _) in touched)
        {
            var into = Vector2.Dot(way, outward);
            if (into >= 0)
                continue;
            if (best == way)
                best = Vector2.Zero;
            var slide = way - into * outward;
            if (slide.LengthSquared() > best.LengthSquared() && CanSlide(slide))
                best = slide;
        }
        return best;
    }

    /// <summary>
    /// A push that meets a wall just short of its end, as where the body sets out in the mouth of a corridor that opens
    /// off its way and the push runs on past the corner, goes on as the push leads rather than along the wall: the body
    /// takes the shortest straight step back along the wall against the slide, clear of all that it touches and no longer than its own
    /// width and a half, from which the push carries it on past where it stands. It keeps to that step while the push
    /// stays the same.
    /// </summary>
    private Vector2? RoundWallEnd(Body body, Vector2 way, Vector2 slid, float width, float longestStride)
    {
        var length = way.Length();
        if (length <= 0 || slid.LengthSquared() <= 0)
            return null;
        var push = way / length;
        if (touched.Count == 0)
            return null;
        // A body steered along a wall to a way through it keeps to that.
        var (steeredPush, _, steps) = body.OpeningSide;
        if (
            Vector2.Dot(slid, push) >= RoundingShare * length
            || (steps < KeptSteps && Vector2.Dot(steeredPush, push) > SamePush)
        )
            return null;
        var reach = RoundingReach * width;
        GatherHazards(body, reach + 2 * width + length);
        var velocity = body.Velocity;
        var best = (Distance: float.PositiveInfinity, Step: Vector2.Zero);
        // Where the slide itself soon leaves the wall behind, as round the end ahead of it, the body keeps to it.
        if (RoundsWithin(body, Vector2.Normalize(slid), Vector2.Zero, push, reach, width, longestStride) is null)
        {
            foreach (var (outward, _) in touched)
            {
                var step = new Vector2(-outward.Y, outward.X);
                if (Vector2.Dot(step, slid) > 0)
                    step = -step;
                if (Vector2.Dot(step, slid) > -RoundingBack * slid.Length() || !RunsAlongTouchedWalls(step))
                    continue;
                if (
                    RoundsWithin(
                        body,
                        step,
                        outward * Lift,
                        push,
                        MathF.Min(reach, best.Distance),
                        width,
                        longestStride
                    ) is
                    { } distance
                )
                    best = (distance, step);
            }
        }
        body.Velocity = velocity;
        if (float.IsPositiveInfinity(best.Distance))
            return null;
        body.RoundingStep = (push, best.Step, best.Distance);
        return GoOnRounding(body, way, longestStride);
    }

    /// <summary>
    /// How far the body goes in a straight step from a lift off the wall, no further than a reach and while nothing bars it, until it is clear of
    /// all that it touches where it stands and the push carries it on past there by its width; none if it never is.
    /// </summary>
    private float? RoundsWithin(
        Body body,
        Vector2 step,
        Vector2 lift,
        Vector2 push,
        float reach,
        float width,
        float longestStride
    )
    {
        for (var distance = longestStride; distance < reach; distance += longestStride)
        {
            var at = lift + step * distance;
            if (DeepestOverlap(at) is not null)
                return null;
            if (TouchesWhatItTouched(at))
                continue;
            var on = Sweep(body, at, push * (width - Vector2.Dot(at, push)), longestStride);
            if (Vector2.Dot(on, push) >= RoundedShare * width)
                return distance;
        }
        return null;
    }

    /// <summary>The rest of a step round the end of a wall, while the push stays the same and nothing bars it.</summary>
    private Vector2? GoOnRounding(Body body, Vector2 way, float longestStride)
    {
        var (push, step, left) = body.RoundingStep;
        var length = way.Length();
        if (left <= 0 || length <= 0 || Vector2.Dot(way / length, push) <= SamePush)
        {
            body.RoundingStep = default;
            return null;
        }
        var moved = Sweep(body, Vector2.Zero, step * MathF.Min(length, left), longestStride);
        var gone = Vector2.Dot(moved, step);
        body.RoundingStep = gone > 0 ? (push, step, left - gone) : default;
        return gone > 0 ? moved : null;
    }

    /// <summary>Whether a step runs along every wall that the body touches, rather than away from one or into it.</summary>
    private bool RunsAlongTouchedWalls(Vector2 step)
    {
        foreach (var (outward, _) in touched)
        {
            if (MathF.Abs(Vector2.Dot(step, outward)) > RoundingAlong)
                return false;
        }
        return true;
    }

    /// <summary>Whether the body, moved by an offset, still touches a piece that it touches where it stands.</summary>
    private bool TouchesWhatItTouched(Vector2 offset)
    {
        var shift = Matrix3x2.CreateTranslation(offset);
        foreach (var (own, obstacle, _) in hazards)
        {
            if (
                obstacle.Extent.Overlaps(own.Extent.Expand(Collider.ContactSkin))
                && ConvexMath.GapBetween(own, obstacle).Width < Collider.ContactSkin
                && ConvexMath.GapBetween(own.Transformed(shift), obstacle).Width < RoundingSkin
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// The way along the wall that the body is pushed into, toward the nearest end of it or gap in it through which the
    /// body fits: within its reach on the side that the push leans to, or just beside the body on the other; none if
    /// there is no such way.
    /// </summary>
    private Vector2? TowardOpening(Body body, Vector2 way, float width, float longestStride)
    {
        var length = way.Length();
        var push = way / length;
        faces.Clear();
        foreach (var (outward, _) in touched)
        {
            var dot = Vector2.Dot(push, outward);
            if (dot <= -SquareEnough)
                faces.Add((dot, outward));
        }
        if (faces.Count == 0)
            return null;
        faces.Sort((a, b) => a.Into.CompareTo(b.Into));
        GatherHazards(body, body.OpeningReach + length + width);

        // In a notch the push may meet two faces about as squarely: the way through may lie beyond either.
        foreach (var (_, face) in faces)
        {
            if (SideToOpening(body, push, face, width, longestStride) is var (side, nearest))
            {
                body.OpeningSide = (push, side, 0);
                return Sweep(body, Vector2.Zero, side * MathF.Min(length, nearest), longestStride);
            }
        }
        return null;
    }

    /// <summary>The way along one face that the body is pushed into toward a way through it, and how far that is.</summary>
    private (Vector2 Side, float Distance)? SideToOpening(
        Body body,
        Vector2 push,
        Vector2 face,
        float width,
        float longestStride
    )
    {
        var along = new Vector2(-face.Y, face.X);
        var lean = Vector2.Dot(push, along);

        // Round a corner the body keeps to the side that it set out on, though the face that it touches turns there.
        var (keptPush, keptSide, steps) = body.OpeningSide;
        var keeps = steps < KeptSteps && Vector2.Dot(keptPush, push) > SamePush;
        var nearest = float.PositiveInfinity;
        var side = Vector2.Zero;
        var leanSide = lean >= 0 ? along : -along;
        var leanBarred = IsBarredWithin(leanSide, face, width, longestStride);
        foreach (var candidate in (ReadOnlySpan<Vector2>)[leanSide, -leanSide])
        {
            var against = Vector2.Dot(candidate, push) < 0 && MathF.Abs(lean) > NoLean;
            var kept = keeps && Vector2.Dot(candidate, keptSide) > 0;
            if (against && MathF.Abs(lean) > MostLeanAgainst && !leanBarred && !kept)
                continue;
            var reach = against && !kept ? MathF.Min(body.OpeningReach, AgainstLeanReach * width) : body.OpeningReach;
            var distance = DistanceToOpening(candidate, face, reach, width, longestStride);
            if (kept && !float.IsPositiveInfinity(distance))
                return (candidate, distance);
            if (distance < nearest)
                (nearest, side) = (distance, candidate);
        }
        return float.IsPositiveInfinity(nearest) ? null : (side, nearest);
    }

    /// <summary>Whether something bars the way along a face within a distance.</summary>
    private bool IsBarredWithin(Vector2 side, Vector2 face, float distance, float longestStride)
    {
        for (var along = longestStride; along < distance + longestStride; along += longestStride)
        {
            if (DeepestOverlap(side * MathF.Min(along, distance) + face * Lift) is not null)
                return true;
        }
        return false;
    }

    /// <summary>
    /// How far the body must go along a wall before it can step square through it by its own width, going no further than
    /// its reach and stopping at whatever bars the way along.
    /// </summary>
    private float DistanceToOpening(Vector2 side, Vector2 face, float reach, float width, float longestStride)
    {
        for (var distance = longestStride; distance < reach + longestStride; distance += longestStride)
        {
            var at = side * distance + face * Lift;
            if (DeepestOverlap(at) is not null)
                return float.PositiveInfinity;
            if (CanStepThrough(at, -face, width) || CanStepThrough(at, -face * SkewCos + side * SkewSin, width))
                return distance;
        }
        return float.PositiveInfinity;
    }

    /// <summary>Whether the body can go from an offset a width of its own on in a direction, judged half way and at the end.</summary>
    private bool CanStepThrough(Vector2 at, Vector2 direction, float width) =>
        DeepestOverlap(at + direction * (width / 2)) is null && DeepestOverlap(at + direction * width) is null;

    private static float Square(float value) => value * value;

    /// <summary>
    /// Whether the body can go along a slide: all the way, or, where it leads into none of the walls that it touches, a
    /// short first step of it. How far it then goes is the sweep's to find, so a solid further along stops it there
    /// rather than before it sets out.
    /// </summary>
    private bool CanSlide(Vector2 slide)
    {
        if (DeepestOverlap(slide) is null)
            return true;
        var least = -SlideLeeway * slide.Length();
        foreach (var (outward, _) in touched)
        {
            if (Vector2.Dot(slide, outward) < least)
                return false;
        }
        var length = slide.Length();
        return DeepestOverlap(length > FirstStep ? slide * (FirstStep / length) : slide) is null;
    }

    /// <summary>One entry for each way that the walls within touch face, from the deepest of them.</summary>
    private void GatherTouchedWalls()
    {
        touched.Clear();
        foreach (var (own, obstacle, _) in hazards)
        {
            if (!obstacle.Extent.Overlaps(own.Extent.Expand(Collider.ContactSkin)))
                continue;
            var gap = ConvexMath.GapBetween(own, obstacle);
            if (gap.Width >= Collider.ContactSkin)
                continue;
            var outward = -gap.Direction;
            var same = IndexOfWallFacing(outward);
            if (same < 0)
                touched.Add((outward, gap.Width));
            else if (gap.Width < touched[same].Width)
                touched[same] = (outward, gap.Width);
        }
    }

    private int IndexOfWallFacing(Vector2 outward)
    {
        for (var i = 0; i < touched.Count; i++)
        {
            if (Vector2.Dot(touched[i].Outward, outward) > SameWall)
                return i;
        }
        return -1;
    }

    private Vector2 Sweep(Body body, Vector2 offset, Vector2 way, float longestStride)
    {
        var strides = Math.Clamp((int)MathF.Ceiling(way.Length() / longestStride), 1, MaxStrides);
        var stride = (way / strides).ClampLength(longestStride);
        for (var i = 0; i < strides; i++)
        {
            var next = offset + stride;
            if (!TryFree(body, ref next) || Vector2.Distance(offset, next) > 2 * longestStride)
                break;
            offset = next;
        }
        return offset;
    }

    /// <summary>Pairs the body's solid pieces with all that they might meet, and returns the width of the thinnest.</summary>
    private float GatherHazards(Body body, float distance)
    {
        hazards.Clear();
        var thinnest = float.PositiveInfinity;
        foreach (var collider in body.Colliders)
        {
            if (!collider.IsSolid)
                continue;
            var size = collider.Extent.Size;
            var width = MathF.Min(size.X, size.Y);
            thinnest = MathF.Min(thinnest, width);

            var reach = collider.Extent.Expand(distance + width);
            var filter = QueryFilter.Solid(layers.PartnersOf(collider.Node.Layer));
            broadPhase.Search(reach, nearby);
            foreach (var other in nearby)
            {
                if (other.Body != body && filter.Accepts(other))
                    AddHazards(collider, other, reach);
            }
        }
        return thinnest;
    }

    private void AddHazards(Collider collider, Collider other, in Rect reach)
    {
        foreach (ref readonly var obstacle in other.PiecesNear(reach))
        {
            if (!obstacle.Extent.Overlaps(reach))
                continue;
            foreach (ref readonly var own in collider.PiecesNear(collider.Extent))
                hazards.Add((own, obstacle, other));
        }
    }

    /// <summary>Takes the deepest overlap first, which keeps a body from catching on the seams of a straight wall.</summary>
    private bool TryFree(Body body, ref Vector2 offset)
    {
        var wall = Vector2.Zero;
        for (var i = 0; i < MaxCorrections; i++)
        {
            if (DeepestOverlap(offset) is not var (overlap, _))
                return true;
            var outward = -overlap.Direction;
            var push = outward;
            if (Vector2.Dot(outward, wall) < 0)
            {
                // In a sharp corner, going straight out of one wall would lead back into the other.
                var along = new Vector2(-wall.Y, wall.X);
                var gain = Vector2.Dot(along, outward);
                if (MathF.Abs(gain) < NarrowestWedge)
                    return false;
                push = along / gain;
            }
            offset -= push * overlap.Width;
            body.Velocity -= outward * MathF.Min(0, Vector2.Dot(body.Velocity, outward));
            wall = outward;
        }
        return DeepestOverlap(offset) is null;
    }

    /// <summary>An overlap too deep to have come from walking.</summary>
    private (Gap Gap, Collider Other)? FindCaptor(Vector2 offset) =>
        DeepestOverlap(offset) is { Gap.Width: < -Collider.ContactSkin } captor ? captor : null;

    private void IgnoreCaptors()
    {
        while (FindCaptor(Vector2.Zero) is var (_, captor))
        {
            for (var i = hazards.Count - 1; i >= 0; i--)
            {
                if (hazards[i].Other == captor)
                    hazards.RemoveAt(i);
            }
        }
    }

    private (Gap Gap, Collider Other)? DeepestOverlap(Vector2 offset)
    {
        (Gap Gap, Collider Other)? deepest = null;
        var shift = Matrix3x2.CreateTranslation(offset);
        foreach (var (own, obstacle, other) in hazards)
        {
            if (!obstacle.Extent.Overlaps(new Rect(own.Extent.Min + offset, own.Extent.Size)))
                continue;
            var gap = ConvexMath.GapBetween(own.Transformed(shift), obstacle);
            if (gap.Width < (deepest?.Gap.Width ?? -Tolerance))
                deepest = (gap, other);
        }
        return deepest;
    }
}
