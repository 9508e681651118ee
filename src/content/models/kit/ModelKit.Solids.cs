namespace Crustworks.Content.Models;

public sealed partial class ModelKit
{
    /// <summary>Neighbouring faces of a lathe or an outline that meet at a wider angle than this get a sharp edge.</summary>
    private const float CreaseCosine = 0.62f;

    /// <summary>A box around a centre: 12 triangles, or 44 with a bevel, which looks rounded.</summary>
    public ModelKit Box(Vector3 centre, Vector3 size, Colour colour, float bevel = 0)
    {
        var half = size / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)) * 0.95f);

        // Each of the eight corners has one vertex on each of its three faces.
        int first = _vertices.Count;
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, sign[axis]);
                Corner(centre + sign * (half - new Vector3(bevel)) + normal * bevel, normal, colour);
            }

            Triangle(On(corner, 0), On(corner, 1), On(corner, 2));
        }

        for (int axis = 0; axis < 3; axis++)
        {
            int second = (axis + 1) % 3, third = (axis + 2) % 3;
            int a = 1 << axis, b = 1 << second, c = 1 << third;
            foreach (int side in (ReadOnlySpan<int>)[0, a])
            {
                Quad(On(side, axis), On(side + b, axis), On(side + b + c, axis), On(side + c, axis));
            }

            foreach (int edge in (ReadOnlySpan<int>)[0, b, c, b + c])
            {
                Quad(On(edge, second), On(edge + a, second), On(edge + a, third), On(edge, third));
            }
        }

        return this;

        int On(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A box that stands on a point.</summary>
    public ModelKit Block(Vector3 foot, Vector3 size, Colour colour, float bevel = 0) => Box(foot + Vector3.UnitY * (size.Y / 2), size, colour, bevel);

    /// <summary>An upright cylinder or cone that stands on a point.</summary>
    public ModelKit Cylinder(Vector3 foot, float radius, float height, Colour colour, int sides = 10, float? topRadius = null, float bevel = 0)
    {
        float top = topRadius ?? radius;
        return bevel > 0
            ? Lathe(foot, colour, sides, (0, 0), (radius, 0), (top, height - bevel), (top - bevel, height), (0, height))
            : Lathe(foot, colour, sides, (0, 0), (radius, 0), (top, height), (0, height));
    }

    /// <summary>A cylinder between two points: a pipe, an axle, a wheel.</summary>
    public ModelKit Rod(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 6)
    {
        var along = to - from;
        using (At(from, Space.YawOf(along), pitch: float.RadiansToDegrees(MathF.Acos(Math.Clamp(along.Y / along.Length(), -1, 1)))))
        {
            return Cylinder(Vector3.Zero, radius, along.Length(), colour, sides);
        }
    }

    /// <summary>About <paramref name="sides"/> squared triangles.</summary>
    public ModelKit Sphere(Vector3 centre, float radius, Colour colour, int sides = 8) => Sphere(centre, new Vector3(radius), colour, sides);

    public ModelKit Sphere(Vector3 centre, Vector3 radii, Colour colour, int sides = 8) =>
        Arc(centre, radii, colour, sides, -0.5f, Math.Max(3, (sides + 2) / 2));

    /// <summary>The upper half of a sphere, open below.</summary>
    public ModelKit Dome(Vector3 centre, Vector3 radii, Colour colour, int sides = 8) => Arc(centre, radii, colour, sides, 0, Math.Max(2, (sides + 2) / 4));

    /// <summary>Turns a profile about the upright axis. List it from the bottom, outside first, to the top.</summary>
    public ModelKit Lathe(Vector3 origin, Colour colour, int sides, params (float Radius, float Height)[] profile)
    {
        Vector2[] points = [.. profile.Select(p => new Vector2(p.Radius, p.Height))];
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var normal = Outward(points[i], points[i + 1]);
            var lower = i > 0 ? Smoothed(normal, Outward(points[i - 1], points[i])) : normal;
            var upper = i + 2 < points.Length ? Smoothed(normal, Outward(points[i + 1], points[i + 2])) : normal;
            Band(Ring(origin, points[i], lower, colour, sides), Ring(origin, points[i + 1], upper, colour, sides), sides);
        }

        return this;
    }

    /// <summary>A slab with an outline (x and z, from <see cref="Outlines"/> or your own), standing on a point. It has no underside.</summary>
    public ModelKit Extrude(Vector3 foot, IReadOnlyList<Vector2> outline, float height, Colour colour, float bevel = 0)
    {
        var points = Outlines.Anticlockwise(outline);
        var top = Outlines.Inset(points, bevel);
        for (int i = 0; i < points.Length; i++)
        {
            int next = (i + 1) % points.Length;
            var normal = Outward(points[i], points[next]);
            var start = Lift(Smoothed(normal, Outward(points[(i + points.Length - 1) % points.Length], points[i])), 0);
            var end = Lift(Smoothed(normal, Outward(points[next], points[(next + 1) % points.Length])), 0);
            int left = Corner(foot + Lift(points[i], height - bevel), start, colour), right = Corner(foot + Lift(points[next], height - bevel), end, colour);
            Quad(Corner(foot + Lift(points[i], 0), start, colour), Corner(foot + Lift(points[next], 0), end, colour), right, left);
            if (bevel > 0)
            {
                Quad(left, right, Corner(foot + Lift(top[next], height), Vector3.UnitY, colour), Corner(foot + Lift(top[i], height), Vector3.UnitY, colour));
            }
        }

        return Flat(foot + Vector3.UnitY * height, top, colour);
    }

    /// <summary>A level outline that faces up: a marking, a puddle, a slice of topping.</summary>
    public ModelKit Flat(Vector3 origin, IReadOnlyList<Vector2> outline, Colour colour)
    {
        var points = Outlines.Anticlockwise(outline);
        int first = _vertices.Count;
        foreach (var point in points)
        {
            Corner(origin + Lift(point, 0), Vector3.UnitY, colour);
        }

        foreach (var (a, b, c) in Outlines.Triangulate(points))
        {
            Triangle(first + a, first + b, first + c);
        }

        return this;
    }

    /// <summary>A level rectangle that faces up.</summary>
    public ModelKit Tile(Vector3 centre, float width, float depth, Colour colour) => Flat(centre, Outlines.Rectangle(width, depth), colour);

    /// <summary>An upright rectangle that faces south: a window, a label, a door.</summary>
    public ModelKit Plate(Vector3 centre, float width, float height, Colour colour)
    {
        using (At(centre, pitch: -90))
        {
            return Tile(Vector3.Zero, width, height, colour);
        }
    }

    private static Vector3 Lift(Vector2 point, float height) => new(point.X, height, point.Y);

    private static Vector2 Outward(Vector2 from, Vector2 to) => from == to ? Vector2.UnitY : Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    private static Vector2 Smoothed(Vector2 normal, Vector2 neighbour) =>
        Vector2.Dot(normal, neighbour) > CreaseCosine ? Vector2.Normalize(normal + neighbour) : normal;

    private ModelKit Arc(Vector3 centre, Vector3 radii, Colour colour, int sides, float lowestHalfTurns, int bands)
    {
        using (At(centre, scale: radii))
        {
            for (int i = 0, below = 0; i <= bands; i++)
            {
                var (sine, cosine) = float.SinCosPi(float.Lerp(lowestHalfTurns, 0.5f, (float)i / bands));
                int ring = Ring(Vector3.Zero, new(cosine, sine), new(cosine, sine), colour, sides);
                if (i > 0)
                {
                    Band(below, ring, sides);
                }

                below = ring;
            }
        }

        return this;
    }

    private int Ring(Vector3 origin, Vector2 point, Vector2 normal, Colour colour, int sides)
    {
        int first = _vertices.Count;
        for (int i = 0; i < sides; i++)
        {
            var (sine, cosine) = float.SinCosPi((2f * i + 1) / sides);
            Corner(origin + new Vector3(sine * point.X, point.Y, cosine * point.X), new(sine * normal.X, normal.Y, cosine * normal.X), colour);
        }

        return first;
    }

    private void Band(int lower, int upper, int sides)
    {
        for (int i = 0; i < sides; i++)
        {
            Quad(lower + i, lower + (i + 1) % sides, upper + (i + 1) % sides, upper + i);
        }
    }
}
