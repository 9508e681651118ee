/*
 * Takes the side planes out of a view-projection matrix and tests spheres and boxes against them.
 * Near and far are not tested.
 */
namespace Crustworks.Engine.Graphics;

/// <summary>The four sides of a view.</summary>
public readonly struct Frustum
{
    private readonly Plane _left, _right, _bottom, _top;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Points are multiplied as row vectors, so each clip coordinate comes from a column;
        // transposing makes the columns readable as rows.
        var m = Matrix4x4.Transpose(viewProjection);
        (_left, _right, _bottom, _top) = (Side(m.W + m.X), Side(m.W - m.X), Side(m.W + m.Y), Side(m.W - m.Y));

        // Normalised, a plane gives true distances, which can be compared with a radius.
        static Plane Side(Vector4 equation) => Plane.Normalize(new Plane(equation));
    }

    public bool Touches(Vector3 centre, float radius) =>
        Plane.DotCoordinate(_left, centre) >= -radius && Plane.DotCoordinate(_right, centre) >= -radius
        && Plane.DotCoordinate(_bottom, centre) >= -radius && Plane.DotCoordinate(_top, centre) >= -radius;

    public bool Touches(Bounds box) => Reaches(_left, box) && Reaches(_right, box) && Reaches(_bottom, box) && Reaches(_top, box);

    private static bool Reaches(Plane side, Bounds box) =>
        Plane.DotCoordinate(side, box.Centre) >= -Vector3.Dot(Vector3.Abs(side.Normal), box.HalfSize);
}
