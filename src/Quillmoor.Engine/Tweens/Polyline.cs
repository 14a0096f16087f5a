namespace Quillmoor.Engine;

/// <summary>A line through waypoints, measured so that it can be travelled at an even pace.</summary>
internal sealed class Polyline
{
    private const int SamplesPerCurvedLeg = 10;

    private readonly Vector2[] points;
    private readonly float[] distances;
    private readonly int samplesPerLeg;

    public Polyline(ReadOnlySpan<Vector2> waypoints, PathShape shape)
    {
        samplesPerLeg = shape == PathShape.Straight ? 1 : SamplesPerCurvedLeg;
        points = new Vector2[(waypoints.Length - 1) * samplesPerLeg + 1];
        distances = new float[points.Length];
        points[0] = waypoints[0];
        for (var i = 1; i < points.Length; i++)
        {
            var (leg, sample) = Math.DivRem(i, samplesPerLeg);
            points[i] = sample == 0 ? waypoints[leg] : CatmullRom(waypoints, leg, (float)sample / samplesPerLeg);
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];

    public float DistanceTo(int waypoint) => distances[waypoint * samplesPerLeg];

    public Vector2 PointAt(float distance)
    {
        if (distance <= 0)
            return points[0];
        if (distance >= Length)
            return points[^1];
        var found = distances.AsSpan().BinarySearch(distance);
        if (found >= 0)
            return points[found];
        var next = ~found;
        var t = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(points[next - 1], points[next], t);
    }

    private static Vector2 CatmullRom(ReadOnlySpan<Vector2> waypoints, int leg, float t)
    {
        var (b, c) = (waypoints[leg], waypoints[leg + 1]);
        var a = leg > 0 ? waypoints[leg - 1] : 2 * b - c;
        var d = leg + 2 < waypoints.Length ? waypoints[leg + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
