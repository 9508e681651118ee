/*
 * Builds closed corner lists for flat shapes and cuts such lists into triangles. Spoke gives the
 * direction of each corner in the round shapes, starting north and turning anticlockwise, and the
 * shapes with fixed corners run the same way round. Anticlockwise puts a list of unknown direction
 * into that order, which Inset does for itself and Triangulate expects of its caller.
 */
namespace Crustworks.Content.Models;

/// <summary>Closed shapes seen from above, as x and z, centred on the origin.</summary>
public static class Outlines
{
    public static Vector2[] Rectangle(float width, float depth) =>
        [new(-width / 2, -depth / 2), new(width / 2, -depth / 2), new(width / 2, depth / 2), new(-width / 2, depth / 2)];

    /// <summary>A regular polygon with a corner to the north; with many sides, a circle.</summary>
    public static Vector2[] Polygon(int sides, float radius) => [.. Enumerable.Range(0, sides).Select(i => Spoke((float)i / sides) * radius)];

    /// <summary>
    /// The radii alternate, outer first, so five points give ten corners and the first of them
    /// points north.
    /// </summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Spoke(i / (points * 2f)) * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>
    /// Each corner is a quarter arc with both ends included, so the default gives 4 × 4 = 16
    /// points. The radius must not exceed half the shorter side, or the arc centres cross over, and
    /// stepsPerCorner must be at least 1 because it divides.
    /// </summary>
    public static Vector2[] RoundedRectangle(float width, float depth, float radius, int stepsPerCorner = 3) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           let middle = Spoke((corner + 0.5f) / 4)
           let centre = new Vector2(MathF.Sign(middle.X) * (width / 2 - radius), MathF.Sign(middle.Y) * (depth / 2 - radius))
           from step in Enumerable.Range(0, stepsPerCorner + 1)
           select centre + Spoke((corner + (float)step / stepsPerCorner) / 4) * radius,
    ];

    /// <summary>An arrow that points north.</summary>
    public static Vector2[] Arrow(float width, float length) =>
        [.. new Vector2[] { new(0, 0.5f), new(-0.5f, 0), new(-0.17f, 0), new(-0.17f, -0.5f), new(0.17f, -0.5f), new(0.17f, 0), new(0.5f, 0) }
            .Select(point => point * new Vector2(width, length))];

    /// <summary>The outline moved inwards all round, corner for corner, and listed anticlockwise.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance)
    {
        var points = Anticlockwise(outline);
        return [.. points.Select((point, i) =>
        {
            // Two equal neighbours would give a zero vector here, which normalizes to NaN, so
            // adjacent corners must differ.
            var before = Vector2.Normalize(point - points[(i + points.Length - 1) % points.Length]);
            var after = Vector2.Normalize(points[(i + 1) % points.Length] - point);
            // At a right angle the sum is as long as (1, 1) and the divisor is 1, so the corner
            // ends up at the distance from both edges. The floor of 0.3 keeps a hairpin corner
            // from shooting far off.
            var mitre = (before + after) / Math.Max(0.3f, 1 + Vector2.Dot(before, after));
            return point + new Vector2(-mitre.Y, mitre.X) * distance;
        })];
    }

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // Twice the signed area, which is positive when the corners run anticlockwise.
        float area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0 ? [.. outline] : [.. outline.Reverse()];
    }

    /// <summary>Cuts ears off an anticlockwise outline until none is left.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // If no corner qualifies, as when the rest lie on one line, this falls back to
            // position 0, so each round still removes a corner and the loop ends. A square gives
            // (3, 0, 1), then (3, 1, 2).
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(int from, int to, int point) => Vector2.Cross(points[to] - points[from], points[point] - points[from]);

        // An ear turns left and has no other remaining corner inside it or on its edges. The small
        // tolerance applies to the new cut from C to A.
        bool IsEar((int A, int B, int C) t) => Side(t.A, t.B, t.C) > 0
            && !left.Any(p => p != t.A && p != t.B && p != t.C && Side(t.A, t.B, p) >= 0 && Side(t.B, t.C, p) >= 0 && Side(t.C, t.A, p) >= -1e-7f);
    }

    private static Vector2 Spoke(float turns) => new(-float.SinPi(2 * turns), float.CosPi(2 * turns));
}
