/*
 * Changes a scene object's transform through one-line setters that hold no state. The setters that
 * keep the other axes read the current vector, copy it with one part replaced and write the whole
 * vector back. The ones that zero the others build a new vector and never read the old one. Global
 * forms go through Position and Angles, local forms through LocalPosition and LocalAngles, and all
 * the scale forms through Scale.
 */
namespace Crustworks.Core;

/// <summary>Sets one axis of a position, a turn (in degrees) or a scale. The "Only" forms zero the other two; the rest keep them.</summary>
public static class TransformUtility
{
    public static void SetActive(SceneObject target, bool on) => target.Active = on;

    public static void ResetGlobalPos(SceneObject target) => target.Position = Vector3.Zero;

    /// <summary>
    /// Pool.Enqueue calls this after adding the returned copy to its holder, so the zero is set
    /// under the new parent.
    /// </summary>
    public static void ResetLocalPos(SceneObject target) => target.LocalPosition = Vector3.Zero;

    /// <summary>
    /// Takes X and Z from the given point and keeps the object's own height: an object at (1, 5, 2)
    /// sent to (7, 0, 9) ends at (7, 5, 9).
    /// </summary>
    public static void SetGlobalPosXZ(SceneObject target, Vector3 targetPos) => target.Position = targetPos with { Y = target.Position.Y };

    /// <summary>
    /// From (1, 5, 2), a value of 4 gives (4, 5, 2).
    /// </summary>
    public static void SetGlobalPosX(SceneObject target, float value) => target.Position = target.Position with { X = value };

    public static void SetGlobalPosY(SceneObject target, float value) => target.Position = target.Position with { Y = value };

    public static void SetGlobalPosZ(SceneObject target, float value) => target.Position = target.Position with { Z = value };

    public static void SetLocalPosX(SceneObject target, float value) => target.LocalPosition = target.LocalPosition with { X = value };

    public static void SetLocalPosY(SceneObject target, float value) => target.LocalPosition = target.LocalPosition with { Y = value };

    public static void SetLocalPosZ(SceneObject target, float value) => target.LocalPosition = target.LocalPosition with { Z = value };

    /// <summary>
    /// The unit vector times the value leaves zeros on the other axes: from (1, 5, 2), a value of 4
    /// gives (4, 0, 0).
    /// </summary>
    public static void SetOnlyLocalPosX(SceneObject target, float value) => target.LocalPosition = Vector3.UnitX * value;

    public static void SetOnlyLocalPosY(SceneObject target, float value) => target.LocalPosition = Vector3.UnitY * value;

    public static void SetOnlyLocalPosZ(SceneObject target, float value) => target.LocalPosition = Vector3.UnitZ * value;

    public static void SetGlobalEulerX(SceneObject target, float value) => target.Angles = target.Angles with { X = value };

    public static void SetGlobalEulerY(SceneObject target, float value) => target.Angles = target.Angles with { Y = value };

    public static void SetGlobalEulerZ(SceneObject target, float value) => target.Angles = target.Angles with { Z = value };

    /// <summary>
    /// Drops any turn about Y and Z, so use SetGlobalEulerX where those must survive.
    /// </summary>
    public static void SetOnlyGlobalEulerX(SceneObject target, float value) => target.Angles = Vector3.UnitX * value;

    public static void SetOnlyGlobalEulerY(SceneObject target, float value) => target.Angles = Vector3.UnitY * value;

    public static void SetOnlyGlobalEulerZ(SceneObject target, float value) => target.Angles = Vector3.UnitZ * value;

    /// <summary>
    /// Writes the rotation itself, where the identity means no turn, and not the angles that the
    /// setters below use.
    /// </summary>
    public static void ResetLocalRot(SceneObject target) => target.LocalRotation = Quaternion.Identity;

    public static void SetLocalEulerX(SceneObject target, float value) => target.LocalAngles = target.LocalAngles with { X = value };

    public static void SetLocalEulerY(SceneObject target, float value) => target.LocalAngles = target.LocalAngles with { Y = value };

    public static void SetLocalEulerZ(SceneObject target, float value) => target.LocalAngles = target.LocalAngles with { Z = value };

    public static void SetOnlyLocalEulerX(SceneObject target, float value) => target.LocalAngles = Vector3.UnitX * value;

    public static void SetOnlyLocalEulerY(SceneObject target, float value) => target.LocalAngles = Vector3.UnitY * value;

    public static void SetOnlyLocalEulerZ(SceneObject target, float value) => target.LocalAngles = Vector3.UnitZ * value;

    /// <summary>
    /// The neutral scale is one on each axis, not zero as for positions.
    /// </summary>
    public static void ResetScale(SceneObject target) => target.Scale = Vector3.One;

    public static void SetScale(SceneObject target, float x, float y, float z) => target.Scale = new(x, y, z);

    public static void SetLocalScaleX(SceneObject target, float value) => target.Scale = target.Scale with { X = value };

    public static void SetLocalScaleY(SceneObject target, float value) => target.Scale = target.Scale with { Y = value };

    public static void SetLocalScaleZ(SceneObject target, float value) => target.Scale = target.Scale with { Z = value };
}
