namespace Crustworks.Production;

/// <summary>Folds a box around whatever is on the tray, whether or not anyone is watching. It adds no value.</summary>
public sealed class PackingMachine : Machine
{
    private const float FirstScale = 0.75f;
    private const float ClosedScale = 0.9f;
    private const float SwellShare = 0.5f;
    private const float SettleShare = 0.3f;

    /// <summary>Raised as a box appears, for the station's own folding arms.</summary>
    public event Action? Packing;

    public override void AddValueToPizza()
    {
    }

    protected override void Animate() => UpgradePizza(_machineType);

    protected override void UpgradePizza(MachineType type)
    {
        base.UpgradePizza(type);
        var tray = Tray;
        tray.PackPizza();
        tray.GetTransform().Scale = new Vector3(FirstScale);
        tray.GetTransform().ScaleTo(1, _animationDuration * SwellShare).After(_animationDuration).Then(() => CloseBox(tray));
        Packing?.Invoke();
    }

    private void CloseBox(PizzaObject tray)
    {
        tray.GetTransform().ScaleTo(ClosedScale, _animationDuration * SettleShare);
        tray.GetPizzaBoxAnimator().Fire(PizzaObject.Close);
        tray.GetPizzaBoxAnimator().SetFlag(PizzaObject.CanClose, true);
    }
}
