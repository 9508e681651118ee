namespace Crustworks.Interface;

/// <summary>Keeps a flat model facing the same way as the camera.</summary>
public sealed class Billboard : Component, ILateUpdate
{
    /// <summary>The main camera's object, unless another is given.</summary>
    public SceneObject? _cam { get; set; }

    public void LateUpdate()
    {
        _cam ??= Camera.Main?.Object;
        if (_cam is not null)
        {
            Object.Angles = _cam.Angles with { Z = 0 };
        }
    }
}
