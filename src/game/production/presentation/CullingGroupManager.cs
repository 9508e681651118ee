namespace Crustworks.Production;

/// <summary>Keeps <see cref="ArmObject.IsVisible"/> true exactly while an arm is in view, so that unseen machines skip their animations.</summary>
public sealed class CullingGroupManager : Singleton<CullingGroupManager>
{
    private readonly List<ArmObject> _armObjects = [];
    private VisibilityGroup? _cullingGroup;

    public required Camera _cullingCamera { get; init; }

    public override void Init()
    {
        base.Init();
        if (InstanceNotSelf)
        {
            return;
        }

        _cullingGroup = Object.Attach(new VisibilityGroup(_cullingCamera));
        _cullingGroup.Changed += OnVisibilityChanged;
    }

    /// <summary>Watches the sphere around the arm as it stands now; the sphere does not follow the arm.</summary>
    public void RegisterVisualObject(ArmObject? armObject)
    {
        if (armObject is null)
        {
            GameLog.ShowWarning("Renderer cannot be null.");
            return;
        }

        var bounds = armObject.ArmRenderer.WorldBounds;
        _armObjects.Add(armObject);
        _cullingGroup!.Add(bounds.Centre, bounds.Radius);
    }

    private void OnVisibilityChanged(int index, bool isVisible) => _armObjects[index].IsVisible = isVisible;
}
