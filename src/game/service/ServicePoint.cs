namespace Crustworks.Service;

/// <summary>A way of selling that is bought once, from a given level on, and then stays open for good.</summary>
public abstract class ServicePoint<T> : Singleton<T>
    where T : ServicePoint<T>
{
    /// <summary>Real seconds between the camera's arrival and the buy button's.</summary>
    private const float RevealDelay = 0.15f;

    public required UnlockHandler _unlockHandler { get; init; }

    public required int _requiredLevel { get; init; }

    protected abstract bool IsBought { get; }

    public override void Init()
    {
        base.Init();
        if (InstanceNotSelf)
        {
            return;
        }

        _unlockHandler.SetRequiresLevel(true, _requiredLevel);
        if (SaveData.Instance.Level < _requiredLevel)
        {
            GameLevelSystem.OnLevelUpgraded += PanCamera;
        }

        if (IsBought)
        {
            UnlockObject();
        }
    }

    public int GetUnlockLevel() => _requiredLevel;

    /// <summary>Opens for business, on the purchase and on every launch after it.</summary>
    public abstract void UnlockObject();

    protected override void OnDestroyed()
    {
        GameLevelSystem.OnLevelUpgraded -= PanCamera;
        base.OnDestroyed();
    }

    private void PanCamera()
    {
        if (SaveData.Instance.Level >= _requiredLevel)
        {
            GameLevelSystem.OnLevelUpgraded -= PanCamera;
            CameraController.Instance.PanAndGetBack(
                _unlockHandler.GetUnlockButtonPosition(),
                () => this.AfterReal(RevealDelay, () => _unlockHandler.SetUnlockObjectState(true)));
        }
    }
}
