namespace Crustworks.Production;

/// <summary>A belt rider that belongs to a production line.</summary>
public abstract class ProductionObject : PathFollowerCustom
{
    /// <summary>True from being put on a belt until being taken off it.</summary>
    public bool canFollowPath { get; protected set; }

    protected ProductionConveyor? _productionConveyor { get; set; }

    public virtual void FollowPath(BeltPath? curve, float endPoint, float speed, ProductionConveyor conveyor)
    {
        (_productionConveyor, _conveyorSpeed, endValue, beltPath) = (conveyor, speed, endPoint, curve);
        if (canDebug)
        {
            Log.Info($"path start: {curve?.Start}, Current Z: {Object.Position.Z}");
        }

        canFollowPath = curve is not null;
    }
}
