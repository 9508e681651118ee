namespace Crustworks.DineIn;

/// <summary>The room as it stands while one dining area is its last. Its tables are not part of it: they stay when it gives way to the next.</summary>
public sealed class DineInExpansionArea : Component
{
    /// <summary>The height of a wall that has yet to rise, or has been lowered.</summary>
    public const float SunkenHeight = -2;

    private const float TablePopSeconds = 0.25f;
    private const float SecondsBetweenTables = 0.1f;

    public required IReadOnlyList<MainTable> tables { get; init; }

    public required SceneObject dineInFloor { get; init; }

    public required SceneObject sideWall { get; init; }

    public required SceneObject frontWall { get; init; }

    public float animationDuration { get; init; } = 0.5f;

    public bool IsUnlocked { get; private set; }

    public void SetUnlocked(bool unlocked, bool activateArea)
    {
        IsUnlocked = unlocked;
        if (unlocked && activateArea)
        {
            UnlockArea();
        }
        else if (unlocked)
        {
            ActivateTables();
        }
    }

    public void UnlockArea()
    {
        IsUnlocked = Object.Active = true;
        new Sequence()
            .Append(dineInFloor.ScaleTo(dineInFloor.Scale with { Z = 1 }, animationDuration).Eased(Ease.OutBack))
            .Append(sideWall.MoveYTo(0, animationDuration).Eased(Ease.InOutBack))
            .Append(frontWall.MoveYTo(0, animationDuration).Eased(Ease.InOutBack))
            .Then(ActivateTables);
    }

    public void PlayCloseAnimation(Action? onCallBack) => new Sequence()
        .Append(frontWall.MoveYTo(SunkenHeight, animationDuration).Eased(Ease.InBack))
        .Join(sideWall.MoveYTo(SunkenHeight, animationDuration).Eased(Ease.InBack))
        .Then(() =>
        {
            onCallBack?.Invoke();
            Object.Active = false;
        });

    private void ActivateTables()
    {
        foreach (var (k, table) in tables.Index())
        {
            table.Object.Scale = Vector3.Zero;
            table.Object.Active = true;
            table.Object.ScaleTo(1, TablePopSeconds).After(k * SecondsBetweenTables).Eased(Ease.InOutBack);
        }
    }
}
