/*
 * Turns floor and block footprints into triangles a walker's centre may stand in, then answers
 * point and neighbour queries on them. The constructor does the geometry in order: join floors,
 * shrink them, cut out grown blocks, triangulate, link triangles. Triangle t owns corners and
 * edges 3t to 3t + 2, numbering that the path search relies on too. After construction the lists
 * are only read.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Crustworks.Engine.Navigation;

/// <summary>The ground on which a walker's centre may be, as joined triangles. It never changes once made.</summary>
internal sealed class WalkableArea
{
    public const int NoNeighbour = -1;

    /// <summary>Outlines snap to a grid this fine, so that floors which share an edge are one floor.</summary>
    private const double GridPerUnit = 1024;

    /// <summary>
    /// Compared with cross products, not distances, so the slack in world units is this divided by
    /// the edge's length.
    /// </summary>
    private const float Tolerance = 1e-4f;

    /// <summary>Three corners to a triangle, anticlockwise. Edge n runs from corner n to the triangle's next corner.</summary>
    private readonly List<Vector2> _corners = [];
    /// <summary>
    /// Indexed by edge, but holds the triangle on the other side, or NoNeighbour on the rim.
    /// </summary>
    private readonly int[] _neighbours;

    public WalkableArea(Footprint[] floors, Footprint[] blocks, float radius)
    {
        // Floors are joined before shrinking; shrunk one by one, two that share an edge would end
        // up twice the radius apart.
        var ground = Union(floors).Buffer(-radius, new BufferParameters { JoinStyle = JoinStyle.Mitre });
        if (blocks.Length > 0)
        {
            // Size spans both sides, so a block 1 wide with radius 0.25 becomes 1.5 wide, 0.25
            // more on each side.
            var blocked = Union(blocks.Select(block => block with { Size = block.Size + new Vector2(2 * radius) }));
            ground = OverlayNG.Overlay(ground, blocked, SpatialFunction.Difference, new PrecisionModel(GridPerUnit));
        }

        foreach (var triangle in PolygonExtracter.GetPolygons(ConstrainedDelaunayTriangulator.Triangulate(ground)))
        {
            var corners = triangle.Coordinates.Select(corner => new Vector2((float)corner.X, (float)corner.Y)).ToArray();
            var (a, b, c) = (corners[0], corners[1], corners[2]);
            // TriangleAt, JoinTriangles and the right and left of Ends all depend on this winding.
            _corners.AddRange(Footprint.Cross(b - a, c - a) > 0 ? [a, b, c] : [a, c, b]);
        }

        _neighbours = new int[_corners.Count];
        JoinTriangles();
    }

    public int TriangleCount => _corners.Count / 3;

    /// <summary>The ends of an edge as seen by someone who leaves its triangle through it.</summary>
    public (Vector2 Right, Vector2 Left) Ends(int edge) => (_corners[edge], _corners[edge % 3 == 2 ? edge - 2 : edge + 1]);

    public int Across(int edge) => _neighbours[edge];

    public bool Holds(Vector2 point) => TriangleAt(point) != NoNeighbour;

    /// <summary>The nearest walkable point, and the triangle it lies in.</summary>
    public (Vector2 Point, int Triangle) Clamp(Vector2 point)
    {
        if (TriangleAt(point) is var under and not NoNeighbour)
        {
            return (point, under);
        }

        var (nearest, triangle, least) = (point, NoNeighbour, float.PositiveInfinity);
        // The point is outside every triangle here, so the nearest walkable point must lie on a
        // rim.
        for (int i = 0; i < TriangleCount; i++)
        {
            var candidate = NearestOnRim(i, point);
            if (Vector2.DistanceSquared(candidate, point) is var distance && distance < least)
            {
                (nearest, triangle, least) = (candidate, i, distance);
            }
        }

        return (nearest, triangle);
    }

    public Vector2 NearestOnRim(int triangle, Vector2 point)
    {
        var nearest = _corners[triangle * 3];
        for (int edge = triangle * 3; edge < triangle * 3 + 3; edge++)
        {
            var (from, to) = Ends(edge);
            // The projection is clamped to the edge: from (0, 0) to (4, 0), point (5, 2) gives 20
            // / 16 = 1.25, held to 1, so (4, 0).
            var candidate = Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1));
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
            {
                nearest = candidate;
            }
        }

        return nearest;
    }

    private static Geometry Union(IEnumerable<Footprint> footprints) => OverlayNGRobust.Union(footprints.Select(Outline).ToList());

    private static Geometry Outline(Footprint footprint)
    {
        return new Polygon(new LinearRing([At(-1, -1), At(1, -1), At(1, 1), At(-1, 1), At(-1, -1)]));

        Coordinate At(float signX, float signZ)
        {
            var corner = footprint.Corner(signX, signZ);
            // For example, 0.3 becomes 307 / 1024.
            return new(Math.Round(corner.X * GridPerUnit) / GridPerUnit, Math.Round(corner.Y * GridPerUnit) / GridPerUnit);
        }
    }

    private int TriangleAt(Vector2 point)
    {
        // On a shared edge the lowest-numbered triangle wins.
        for (int i = 0; i < _corners.Count; i += 3)
        {
            var (a, b, c) = (_corners[i] - point, _corners[i + 1] - point, _corners[i + 2] - point);
            if (Footprint.Cross(a, b) >= -Tolerance && Footprint.Cross(b, c) >= -Tolerance && Footprint.Cross(c, a) >= -Tolerance)
            {
                return i / 3;
            }
        }

        return NoNeighbour;
    }

    private void JoinTriangles()
    {
        // Zero is a valid triangle, so the array's default can't mean a rim.
        Array.Fill(_neighbours, NoNeighbour);
        // Neighbours share one winding, so they run along their common edge in opposite
        // directions; an edge's twin is found under its reversed ends.
        var unmatched = new Dictionary<(Vector2, Vector2), int>();
        for (int edge = 0; edge < _corners.Count; edge++)
        {
            var (from, to) = Ends(edge);
            if (unmatched.Remove((to, from), out int twin))
            {
                (_neighbours[edge], _neighbours[twin]) = (twin / 3, edge / 3);
            }
            else
            {
                unmatched[(from, to)] = edge;
            }
        }
    }
}
