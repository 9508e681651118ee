namespace Crustworks.Engine.Tweens;

/// <summary>The tweens that objects and elements can play. "To" names an end value, "By" a change. The default ease is out-quad.</summary>
public static class TweenVerbs
{
    private static readonly Channel World = new(o => new(o.Position, 0), (o, v) => o.Position = v.AsVector3());
    private static readonly Channel Local = new(o => new(o.LocalPosition, 0), (o, v) => o.LocalPosition = v.AsVector3());
    private static readonly Channel LocalX = new(o => new(o.LocalPosition.X), (o, v) => o.LocalPosition = o.LocalPosition with { X = v.X });
    private static readonly Channel LocalY = new(o => new(o.LocalPosition.Y), (o, v) => o.LocalPosition = o.LocalPosition with { Y = v.X });
    private static readonly Channel Scaling = new(o => new(o.Scale, 0), (o, v) => o.Scale = v.AsVector3());
    private static readonly Channel WorldTurn = new(o => o.Rotation.AsVector4(), (o, v) => o.Rotation = v.AsQuaternion());
    private static readonly Channel LocalTurn = new(o => o.LocalRotation.AsVector4(), (o, v) => o.LocalRotation = v.AsQuaternion());
    private static readonly Channel Sizing = new(o => new(((Element)o).Size, 0, 0), (o, v) => ((Element)o).Size = v.AsVector2());
    private static readonly Channel Opacity = new(o => new(((Element)o).Alpha), (o, v) => ((Element)o).Alpha = v.X);
    private static readonly Channel Tint = new(o => ((Element)o).Colour.Vector, (o, v) => ((Element)o).Colour = new(v));

    private static readonly Course To = (start, goal, _, t) => start * (1 - t) + goal * t;
    private static readonly Course By = (start, change, _, t) => start + change * t;
    private static readonly Course Jump = (start, goal, height, t) => To(start, goal, 0, t) + Vector4.UnitY * (4 * height * t * (1 - t));
    private static readonly Course Swing = (start, size, swings, t) => start + size * (float.SinPi(swings * t) * (1 - t));
    private static readonly Course Slerp = (start, goal, _, t) => Quaternion.Slerp(start.AsQuaternion(), goal.AsQuaternion(), t).AsVector4();
    private static readonly Course Spin = (start, angles, _, t) => (start.AsQuaternion() * Space.Rotation(angles.AsVector3() * t)).AsVector4();

    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) => new ValueTween(target, World, To, new(position, 0), seconds);

    public static Tween MoveBy(this SceneObject target, Vector3 change, float seconds) => new ValueTween(target, World, By, new(change, 0), seconds);

    public static Tween MoveLocallyTo(this SceneObject target, Vector3 position, float seconds) => new ValueTween(target, Local, To, new(position, 0), seconds);

    public static Tween MoveLocallyBy(this SceneObject target, Vector3 change, float seconds) => new ValueTween(target, Local, By, new(change, 0), seconds);

    /// <summary>Moves along the parent's x axis alone. For an element that is its anchored x.</summary>
    public static Tween MoveXTo(this SceneObject target, float x, float seconds) => new ValueTween(target, LocalX, To, new(x), seconds);

    public static Tween MoveYTo(this SceneObject target, float y, float seconds) => new ValueTween(target, LocalY, To, new(y), seconds);

    public static Tween MoveXBy(this SceneObject target, float x, float seconds) => new ValueTween(target, LocalX, By, new(x), seconds);

    public static Tween MoveYBy(this SceneObject target, float y, float seconds) => new ValueTween(target, LocalY, By, new(y), seconds);

    /// <summary>Moves an element to an anchored position.</summary>
    public static Tween SlideTo(this Element target, Vector2 offset, float seconds) => target.MoveLocallyTo(new(offset, 0), seconds);

    /// <summary>One arc that peaks <paramref name="height"/> above the straight line.</summary>
    public static Tween JumpTo(this SceneObject target, Vector3 position, float height, float seconds) =>
        new ValueTween(target, World, Jump, new(position, 0), seconds, height);

    public static Tween JumpLocallyTo(this SceneObject target, Vector3 position, float height, float seconds) =>
        new ValueTween(target, Local, Jump, new(position, 0), seconds, height);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) => new ValueTween(target, Scaling, To, new(scale, 0), seconds);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleBy(this SceneObject target, float change, float seconds) => new ValueTween(target, Scaling, By, new(change), seconds);

    /// <summary>Turns to a world rotation the shortest way.</summary>
    public static Tween TurnTo(this SceneObject target, Quaternion rotation, float seconds) =>
        new ValueTween(target, WorldTurn, Slerp, rotation.AsVector4(), seconds);

    public static Tween TurnLocallyTo(this SceneObject target, Quaternion rotation, float seconds) =>
        new ValueTween(target, LocalTurn, Slerp, rotation.AsVector4(), seconds);

    /// <summary>Turns about its own axes by any number of degrees. Elements turn about z, anticlockwise.</summary>
    public static Tween SpinBy(this SceneObject target, Vector3 angles, float seconds) => new ValueTween(target, LocalTurn, Spin, new(angles, 0), seconds);

    /// <summary>Swells and wobbles back to the scale it had. <paramref name="vibrato"/> is in swings a second.</summary>
    public static Tween PunchScale(this SceneObject target, float amount, float seconds, int vibrato = 10) =>
        new ValueTween(target, Scaling, Swing, new(amount), seconds, Math.Max(1, MathF.Floor(vibrato * seconds))).Eased(Ease.Linear);

    /// <summary>Swings to and fro about where it is, fading out.</summary>
    public static Tween Shake(this SceneObject target, Vector3 strength, float seconds, int vibrato = 10) =>
        new ValueTween(target, Local, Swing, new(strength, 0), seconds, Math.Max(2, MathF.Floor(vibrato * seconds))).Eased(Ease.Linear);

    /// <summary>Squashes and stretches about the scale it has, fading out.</summary>
    public static Tween ShakeScale(this SceneObject target, float strength, float seconds, int vibrato = 10) =>
        new ValueTween(target, Scaling, Swing, new(strength, -strength, strength, 0), seconds, Math.Max(2, MathF.Floor(vibrato * seconds)));

    public static Tween ResizeTo(this Element target, Vector2 size, float seconds) => new ValueTween(target, Sizing, To, new(size, 0, 0), seconds);

    /// <summary>Fades the element together with its children.</summary>
    public static Tween FadeTo(this Element target, float alpha, float seconds) => new ValueTween(target, Opacity, To, new(alpha), seconds);

    public static Tween TintTo(this Element target, Colour colour, float seconds) => new ValueTween(target, Tint, To, colour.Vector, seconds);

    /// <summary>Tweens any number. The target only says whose tween it is, for killing and completing.</summary>
    public static Tween ValueTo(this SceneObject target, Func<float> read, Action<float> write, float value, float seconds) =>
        new ValueTween(target, new Channel(_ => new(read()), (_, v) => write(v.X)), To, new(value), seconds);

    public static bool IsTweening(this SceneObject target) => target.Tweens is { Count: > 0 };

    public static void KillTweens(this SceneObject target)
    {
        while (target.Tweens is [.., var last])
        {
            last.Kill();
        }
    }

    /// <summary>Plays the object's running tweens so many times faster, or slower below 1.</summary>
    public static void SpeedUpTweens(this SceneObject target, float factor) => target.Tweens?.ForEach(tween => tween.Speed *= factor);

    /// <summary>Jumps every tween of the object to its end, oldest first, without their callbacks.</summary>
    public static void CompleteTweens(this SceneObject target)
    {
        while (target.Tweens is [var first, ..])
        {
            first.Complete();
        }
    }
}
