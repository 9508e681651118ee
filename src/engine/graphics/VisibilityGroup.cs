namespace Crustworks.Engine.Graphics;

/// <summary>Tests fixed spheres against a camera's view at the end of each frame, and reports only the changes.</summary>
public sealed class VisibilityGroup(Camera camera) : Component
{
    private readonly List<(Vector3 Centre, float Radius, bool IsVisible)> _spheres = [];
    private Matrix4x4 _lastView;

    /// <summary>The index of a sphere, in the order they were added, and whether it is now in view.</summary>
    public event Action<int, bool>? Changed;

    /// <summary>A new sphere counts as out of view until the next test.</summary>
    public void Add(Vector3 centre, float radius)
    {
        _spheres.Add((centre, radius, false));
        _lastView = default;
    }

    internal void Test()
    {
        var view = camera.ViewProjection;
        if (view == _lastView)
        {
            return;
        }

        _lastView = view;
        var frustum = new Frustum(view);
        for (int i = 0; i < _spheres.Count; i++)
        {
            var (centre, radius, wasVisible) = _spheres[i];
            if (frustum.Touches(centre, radius) != wasVisible)
            {
                _spheres[i] = (centre, radius, !wasVisible);
                Changed?.Invoke(i, !wasVisible);
            }
        }
    }
}
