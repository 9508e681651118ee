namespace Crustworks.Content.Models;

/// <summary>The outline of each line's pizza, and the soft forms that dough takes within it.</summary>
public static class PizzaShapes
{
    /// <summary>Anticlockwise, in line order. Stars and pentagons point north, and the heart's tip south.</summary>
    private static readonly Vector2[][] All =
    [
        Outlines.Polygon(14, 0.37f),
        Outlines.RoundedRectangle(0.66f, 0.66f, 0.1f, stepsPerCorner: 2),
        Mirrored((0, -0.38f), (0.2f, -0.21f), (0.35f, -0.02f), (0.39f, 0.14f), (0.33f, 0.28f), (0.2f, 0.34f), (0.08f, 0.3f), (0, 0.21f)),
        [.. Outlines.Star(5, 0.43f, 0.25f).Select(point => point with { Y = point.Y - 0.03f })],
        Cross(0.37f, 0.18f),
        Blunted(Outlines.Polygon(5, 0.41f)),
        Blunted(Outlines.Polygon(6, 0.4f)),
    ];

    public static Vector2[] Of(PizzaType type, float scale = 1) => [.. All[(int)type].Select(point => point * scale)];

    /// <summary>A circle with as many points as an outline, each as near its own as an even spacing allows.</summary>
    public static Vector2[] CircleLike(Vector2[] outline, float radius)
    {
        float step = MathF.Tau / outline.Length;
        var lean = outline.Select((point, i) => Vector2.Transform(point, Matrix3x2.CreateRotation(-i * step))).Aggregate(Vector2.Add);
        return [.. outline.Select((_, i) => Vector2.Transform(Vector2.Normalize(lean) * radius, Matrix3x2.CreateRotation(i * step)))];
    }

    /// <summary>A smooth white skin over rings, from the outermost to the innermost, closed by one point in the middle.</summary>
    public static (Vertex[] Vertices, int[] Indices) Skin(float middleHeight, params (Vector2[] Outline, float Height)[] rings)
    {
        int sides = rings[0].Outline.Length, middle = rings.Length * sides;
        Vector3[] points = [.. rings.SelectMany(ring => ring.Outline.Select(p => new Vector3(p.X, ring.Height, p.Y))), new(0, middleHeight, 0)];
        var indices = new List<int>();
        for (int outer = 0; outer < middle; outer++)
        {
            int next = outer - outer % sides + (outer + 1) % sides;
            indices.AddRange(outer + sides < middle ? [outer + sides, next, outer, outer + sides, next + sides, next] : [middle, next, outer]);
        }

        var normals = new Vector3[points.Length];
        foreach (int[] corners in indices.Chunk(3))
        {
            var face = Vector3.Normalize(Vector3.Cross(points[corners[1]] - points[corners[0]], points[corners[2]] - points[corners[0]]));
            Array.ForEach(corners, corner => normals[corner] += face);
        }

        return ([.. points.Select((point, i) => new Vertex(point, Vector3.Normalize(normals[i]), Colour.White))], [.. indices]);
    }

    /// <summary>Completes the east half of an outline, given from south to north.</summary>
    private static Vector2[] Mirrored(params (float X, float Z)[] east) =>
        [.. east.Select(p => new Vector2(p.X, p.Z)), .. east.Where(p => p.X > 0).Reverse().Select(p => new Vector2(-p.X, p.Z))];

    private static Vector2[] Cross(float reach, float arm) => Mirrored((arm, -reach), (arm, -arm), (reach, -arm), (reach, arm), (arm, arm), (arm, reach));

    private static Vector2[] Blunted(Vector2[] corners) =>
    [
        .. corners.SelectMany((corner, i) => new[]
        {
            Vector2.Lerp(corner, corners[(i + corners.Length - 1) % corners.Length], 0.12f),
            Vector2.Lerp(corner, corners[(i + 1) % corners.Length], 0.12f),
        }),
    ];
}
