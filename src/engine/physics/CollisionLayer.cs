namespace Crustworks.Engine.Physics;

/// <summary>The colliders that one kind of query tests. Small layers keep queries cheap: make one per line, road or door.</summary>
public sealed class CollisionLayer
{
    internal List<BoxCollider> Members { get; } = [];

    /// <summary>The nearest collider along a ray with a unit direction, or null.</summary>
    public BoxCollider? Cast(Vector3 origin, Vector3 direction, float maxDistance)
    {
        BoxCollider? nearest = null;
        var reach = new Bounds(origin + direction * (maxDistance / 2), Vector3.Abs(direction) * (maxDistance / 2));
        foreach (var collider in Members)
        {
            var box = collider.Bounds;
            if (Overlap(reach, box) && Entry(origin, direction, box) is var distance && distance <= maxDistance)
            {
                (nearest, maxDistance) = (collider, distance);
            }
        }

        return nearest;
    }

    /// <summary>Fills a buffer with colliders that touch a sphere, and returns how many it found room for.</summary>
    public int OverlapSphere(Vector3 centre, float radius, Span<BoxCollider?> results)
    {
        int count = 0;
        foreach (var collider in Members)
        {
            var box = collider.Bounds;
            if (count < results.Length && Vector3.Max(Vector3.Abs(centre - box.Centre) - box.HalfSize, Vector3.Zero).Length() <= radius)
            {
                results[count++] = collider;
            }
        }

        return count;
    }

    internal static bool Overlap(Bounds a, Bounds b) => Vector3.LessThanOrEqualAll(Vector3.Abs(a.Centre - b.Centre), a.HalfSize + b.HalfSize);

    /// <summary>How far along the ray it enters a box that its own bounds overlap; infinity for a miss.</summary>
    private static float Entry(Vector3 origin, Vector3 direction, Bounds box)
    {
        float enter = 0, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                float middle = (box.Centre[axis] - origin[axis]) / direction[axis], half = box.HalfSize[axis] / MathF.Abs(direction[axis]);
                (enter, leave) = (Math.Max(enter, middle - half), Math.Min(leave, middle + half));
            }
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }
}
