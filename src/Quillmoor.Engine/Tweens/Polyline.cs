namespace Quillmoor.Engine;

/// <summary>A line through waypoints, measured so that it can be travelled at an even pace.</summary>
internal sealed class Polyline
{
    private const int SamplesPerCurvedLeg = 10;

    private readonly Vector2 start;
    private readonly ArraySegment<Vector2> waypoints;
    private readonly int skipped;

    /// <summary>The points of a curve, sampled; a straight line reads its waypoints where they lie.</summary>
    private readonly Vector2[]? samples;
    private readonly float[] distances;
    private readonly int samplesPerLeg;

    /// <summary>From <paramref name="start"/> through the waypoints, the first left out when it is the start.</summary>
    public Polyline(Vector2 start, ArraySegment<Vector2> waypoints, PathShape shape)
    {
        (this.start, this.waypoints) = (start, waypoints);
        skipped = waypoints.Count > 0 && waypoints[0] == start ? 1 : 0;
        samplesPerLeg = shape == PathShape.Straight ? 1 : SamplesPerCurvedLeg;
        var corners = waypoints.Count - skipped + 1;
        distances = new float[(corners - 1) * samplesPerLeg + 1];
        if (shape != PathShape.Straight)
            samples = Sample([start, .. waypoints.AsSpan(skipped)]);
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(Point(i - 1), Point(i));
    }

    public float Length => distances[^1];

    /// <summary>Along the line to a waypoint, counted as given; one left out lies at the start.</summary>
    public float DistanceTo(int waypoint) => distances[(waypoint + 1 - skipped) * samplesPerLeg];

    public Vector2 PointAt(float distance)
    {
        if (distance <= 0)
            return Point(0);
        if (distance >= Length)
            return Point(distances.Length - 1);
        var found = distances.AsSpan().BinarySearch(distance);
        if (found >= 0)
            return Point(found);
        var next = ~found;
        var t = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(Point(next - 1), Point(next), t);
    }

    private Vector2 Point(int index) => samples?[index] ?? (index == 0 ? start : waypoints[index - 1 + skipped]);

    private Vector2[] Sample(ReadOnlySpan<Vector2> corners)
    {
        var points = new Vector2[distances.Length];
        points[0] = corners[0];
        for (var i = 1; i < points.Length; i++)
        {
            var (leg, sample) = Math.DivRem(i, samplesPerLeg);
            points[i] = sample == 0 ? corners[leg] : CatmullRom(corners, leg, (float)sample / samplesPerLeg);
        }
        return points;
    }

    private static Vector2 CatmullRom(ReadOnlySpan<Vector2> waypoints, int leg, float t)
    {
        var (b, c) = (waypoints[leg], waypoints[leg + 1]);
        var a = leg > 0 ? waypoints[leg - 1] : 2 * b - c;
        var d = leg + 2 < waypoints.Length ? waypoints[leg + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
