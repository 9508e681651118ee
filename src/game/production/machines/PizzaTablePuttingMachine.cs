namespace Crustworks.Production;

/// <summary>Sets the little table that keeps the lid off the pizza.</summary>
public sealed class PizzaTablePuttingMachine : StrokeMachine
{
    /// <summary>The table in the arm's grip, shown on the way out.</summary>
    public required SceneObject _tableObject { get; init; }

    protected override Vector3 Axis => Vector3.UnitZ;

    protected override bool CanWork(PizzaObject tray) => !tray.IsEmpty();

    protected override void Animate()
    {
        if (IsArmVisible)
        {
            _tableObject.Active = true;
            Stroke();
        }
        else
        {
            WorkAtOnce();
        }
    }

    protected override void UpgradePizza(MachineType type)
    {
        base.UpgradePizza(type);
        Tray.AddPizzaTable();
    }

    protected override void OnArmArrived()
    {
        UpgradePizza(_machineType);
        _tableObject.Active = false;
        AddValueAndShowIt();
    }
}
