namespace Crustworks.Interface;

/// <summary>How far the finger moved this frame, whether it is over the world or the interface.</summary>
public sealed class InputController : Singleton<InputController>, IFrameUpdate
{
    public bool IsTouching { get; private set; }

    public Vector3 TouchDelta { get; private set; }

    public float Horizontal => TouchDelta.X;

    public void FrameUpdate()
    {
        IsTouching = Pointer.IsDown;
        TouchDelta = IsTouching ? new Vector3(Pointer.Movement, 0) : Vector3.Zero;
    }
}
