namespace Crustworks.Engine.Tweens;

/// <summary>How a tween reads and writes one property. Channels are shared, so a tween costs one allocation.</summary>
internal sealed record Channel(Func<SceneObject, Vector4> Read, Action<SceneObject, Vector4> Write);

/// <summary>A tween's value at some progress, given where it started and the two figures that it was made with.</summary>
internal delegate Vector4 Course(Vector4 start, Vector4 goal, float detail, float progress);

internal sealed class ValueTween(SceneObject target, Channel channel, Course course, Vector4 goal, float duration, float detail = 0)
    : Tween(target, duration)
{
    private readonly SceneObject _subject = target;
    private Vector4 _start;

    private protected override void Begin() => _start = channel.Read(_subject);

    private protected override void Apply(float progress) => channel.Write(_subject, course(_start, goal, detail, progress));
}
