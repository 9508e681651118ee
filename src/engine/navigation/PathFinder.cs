namespace Crustworks.Engine.Navigation;

/// <summary>Finds a corridor of triangles with A*, then pulls a string taut through it. Its buffers are reused from search to search.</summary>
internal sealed class PathFinder(WalkableArea area)
{
    private const int NoEdge = -1;

    private readonly Visit[] _visits = new Visit[area.TriangleCount];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<(Vector2 Right, Vector2 Left)> _portals = [];

    public WalkableArea Area => area;

    /// <summary>Fills in the corners from the start to the goal, or to the nearest point to it that can be reached.</summary>
    public void Find(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        corners.Clear();
        corners.Add(start);
        var (from, first) = area.Clamp(start);
        var (to, last) = area.Clamp(goal);
        if (!Search(first, from, last, to))
        {
            (to, last) = NearestReached(goal);
        }

        _portals.Clear();
        _portals.Add((to, to));
        for (int edge = _visits[last].Edge; edge != NoEdge; edge = _visits[edge / 3].Edge)
        {
            _portals.Add(area.Ends(edge));
        }

        _portals.Reverse();
        AddCorner(corners, from);
        PullTaut(from, corners);
        AddCorner(corners, to);
    }

    private static void AddCorner(List<Vector2> corners, Vector2 corner)
    {
        if (corners[^1] != corner)
        {
            corners.Add(corner);
        }
    }

    /// <summary>The point of a portal through which the way from one point to another is shortest.</summary>
    private static Vector2 Crossing(Vector2 right, Vector2 left, Vector2 from, Vector2 to)
    {
        var along = left - right;
        float before = MathF.Abs(Footprint.Cross(along, from - right)), after = MathF.Abs(Footprint.Cross(along, to - right));
        var meeting = before + after > 0 ? Vector2.Lerp(from, to, before / (before + after)) : from;
        return right + along * Math.Clamp(Vector2.Dot(meeting - right, along) / along.LengthSquared(), 0, 1);
    }

    private bool Search(int first, Vector2 from, int last, Vector2 to)
    {
        Array.Fill(_visits, new Visit(NoEdge, default, 0, float.PositiveInfinity));
        _visits[first] = new Visit(NoEdge, from, 0, 0);
        _open.Clear();
        _open.Enqueue(first, 0);
        while (_open.TryDequeue(out int triangle, out _))
        {
            if (triangle == last)
            {
                return true;
            }

            var visit = _visits[triangle];
            if (visit.IsClosed)
            {
                continue;
            }

            _visits[triangle] = visit with { IsClosed = true };
            for (int edge = triangle * 3; edge < triangle * 3 + 3; edge++)
            {
                int next = area.Across(edge);
                if (next == WalkableArea.NoNeighbour || _visits[next].IsClosed)
                {
                    continue;
                }

                var (right, left) = area.Ends(edge);
                var entry = Crossing(right, left, visit.Entry, to);
                float walked = visit.Walked + Vector2.Distance(visit.Entry, entry), estimate = walked + Vector2.Distance(entry, to);
                if (estimate < _visits[next].Estimate)
                {
                    _visits[next] = new Visit(edge, entry, walked, estimate);
                    _open.Enqueue(next, estimate);
                }
            }
        }

        return false;
    }

    private (Vector2 Point, int Triangle) NearestReached(Vector2 goal)
    {
        var (nearest, triangle, least) = (goal, 0, float.PositiveInfinity);
        for (int i = 0; i < _visits.Length; i++)
        {
            if (_visits[i].IsClosed && area.NearestOnRim(i, goal) is var point && Vector2.Distance(point, goal) is var distance && distance < least)
            {
                (nearest, triangle, least) = (point, i, distance);
            }
        }

        return (nearest, triangle);
    }

    /// <summary>The funnel: each portal narrows the view from the last corner, and where its sides cross there is a new corner.</summary>
    private void PullTaut(Vector2 apex, List<Vector2> corners)
    {
        var (right, left, rightAt, leftAt) = (apex, apex, -1, -1);
        for (int i = 0; i < _portals.Count; i++)
        {
            var portal = _portals[i];
            if (LiesOn(portal, apex))
            {
                // A portal that the apex stands in is already passed, and would open the funnel to a straight angle.
                (right, left, rightAt, leftAt) = (apex, apex, i, i);
                continue;
            }

            if (left != apex && Footprint.Cross(left - apex, portal.Right - apex) > 0)
            {
                (apex, right, rightAt, i) = (left, left, leftAt, leftAt);
                AddCorner(corners, apex);
                continue;
            }

            if (right != apex && Footprint.Cross(right - apex, portal.Left - apex) < 0)
            {
                (apex, left, leftAt, i) = (right, right, rightAt, rightAt);
                AddCorner(corners, apex);
                continue;
            }

            if (Footprint.Cross(right - apex, portal.Right - apex) >= 0)
            {
                (right, rightAt) = (portal.Right, i);
            }

            if (Footprint.Cross(left - apex, portal.Left - apex) <= 0)
            {
                (left, leftAt) = (portal.Left, i);
            }
        }

        static bool LiesOn((Vector2 Right, Vector2 Left) portal, Vector2 point) =>
            MathF.Abs(Footprint.Cross(portal.Right - point, portal.Left - point)) < 1e-3f && Vector2.Dot(portal.Right - point, portal.Left - point) <= 0;
    }

    /// <param name="Edge">The edge of the previous triangle through which this one was entered.</param>
    private readonly record struct Visit(int Edge, Vector2 Entry, float Walked, float Estimate, bool IsClosed = false);
}
