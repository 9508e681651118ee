namespace Crustworks.Engine.Navigation;

/// <summary>A route through world points, with its corners rounded, that is travelled by distance.</summary>
public sealed class Spline
{
    private const int StepsPerCorner = 16;

    private readonly List<Vector3> _points = [];
    private readonly List<Vector3> _headings = [];
    private readonly List<float> _distances = [];

    /// <param name="rounding">How far before and after each corner the curve leaves the straight line; at most half of each leg.</param>
    public Spline(IReadOnlyList<Vector3> points, float rounding = 0)
    {
        Append(points[0], points[1] - points[0]);
        for (int i = 1; i < points.Count - 1; i++)
        {
            var corner = points[i];
            var (entry, exit) = (Towards(corner, points[i - 1], rounding), Towards(corner, points[i + 1], rounding));
            for (int step = 0; step <= StepsPerCorner; step++)
            {
                float t = (float)step / StepsPerCorner;
                var (from, to) = (Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t));
                Append(Vector3.Lerp(from, to, t), rounding > 0 ? to - from : Vector3.Lerp(corner - points[i - 1], points[i + 1] - corner, t));
            }
        }

        Append(points[^1], points[^1] - points[^2]);
    }

    public float Length => _distances[^1];

    /// <summary>Distances past the end start again from the beginning.</summary>
    public Vector3 PointAt(float distance) => Sample(_points, distance);

    /// <summary>The upright rotation that faces along the route.</summary>
    public Quaternion RotationAt(float distance) => Space.Yaw(Space.YawOf(Sample(_headings, distance)));

    private static Vector3 Towards(Vector3 corner, Vector3 neighbour, float reach) =>
        Vector3.Lerp(corner, neighbour, Math.Min(0.5f, reach / Vector3.Distance(corner, neighbour)));

    private void Append(Vector3 point, Vector3 heading)
    {
        _distances.Add(_points.Count == 0 ? 0 : Length + Vector3.Distance(_points[^1], point));
        _points.Add(point);
        _headings.Add(Vector3.Normalize(heading));
    }

    private Vector3 Sample(List<Vector3> values, float distance)
    {
        distance = distance > Length ? distance % Length : Math.Max(0, distance);
        int next = _distances.BinarySearch(distance);
        if (next >= 0)
        {
            return values[next];
        }

        next = ~next;
        return Vector3.Lerp(values[next - 1], values[next], (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]));
    }
}
