namespace Crustworks.Engine;

/// <summary>Angles and distances. Space is left-handed (x east, y up, z north) and angles are in degrees.</summary>
public static class Space
{
    /// <summary>Yaw 0 faces +z and yaw 90 faces +x.</summary>
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>The rotation for pitch (x), yaw (y) and roll (z). Roll applies first, yaw last; a positive pitch looks down.</summary>
    public static Quaternion Rotation(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Rotation(float pitch, float yaw, float roll) => Rotation(new Vector3(pitch, yaw, roll));

    /// <summary>Pitch, yaw and roll of a rotation, each from -180 to 180.</summary>
    public static Vector3 Angles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Vector3.RadiansToDegrees(MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0));
    }

    /// <summary>The yaw that faces along a direction, whatever its slope.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float GroundDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    public static float StepTowards(float value, float goal, float step) => value + Math.Clamp(goal - value, -step, step);

    public static Vector2 StepTowards(Vector2 point, Vector2 goal, float step)
    {
        float distance = Vector2.Distance(point, goal);
        return distance <= step ? goal : point + (goal - point) * (step / distance);
    }
}
