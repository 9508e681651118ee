/*
 * Rewrites one label from the production lines' current income whenever something that affects it
 * reports a change. It stores no figure of its own, so each event triggers a fresh read, and it
 * listens only while enabled.
 */
namespace Crustworks.Service;

/// <summary>Keeps the heads-up label of the income per second, boosters included, up to date.</summary>
public sealed class PerSecondIncomeCalculator : Component
{
    public required Label _label { get; init; }

    /// <summary>
    /// Two decimals are always shown, so an income of 3 ends in two zeros.
    /// </summary>
    public void CalculateTotalIncomePerSecond() => _label.Text = $"${ProductionLinesHandler.Instance.GetBaseIncomePerSecond():0.00}/s";

    /// <summary>
    /// Lets events that carry a machine type share the handler. The type is ignored because the
    /// total covers all lines.
    /// </summary>
    public void CalculateTotalIncomePerSecond(MachineType _) => CalculateTotalIncomePerSecond();

    protected override void OnEnabled()
    {
        UpgradableConveyor.OnConveyorUpgrade += CalculateTotalIncomePerSecond;
        UpgradableConveyor.OnConveyorUnlock += CalculateTotalIncomePerSecond;
        UpgradableMachine.OnMachineUpgrade += CalculateTotalIncomePerSecond;
        UpgradableMachine.OnMachineUnlock += CalculateTotalIncomePerSecond;
        ProductionLinesHandler.OnPopulatedData += CalculateTotalIncomePerSecond;
        SpeedDoublerPowerUp.OnSpeedChanged += CalculateTotalIncomePerSecond;
        IncomeDoublerPowerUp.IncomeDoublerPowerUpStateChanged += CalculateTotalIncomePerSecond;
    }

    /// <summary>
    /// These events are static and would keep calling a disabled component, so each subscription
    /// above needs its match here.
    /// </summary>
    protected override void OnDisabled()
    {
        UpgradableConveyor.OnConveyorUpgrade -= CalculateTotalIncomePerSecond;
        UpgradableConveyor.OnConveyorUnlock -= CalculateTotalIncomePerSecond;
        UpgradableMachine.OnMachineUpgrade -= CalculateTotalIncomePerSecond;
        UpgradableMachine.OnMachineUnlock -= CalculateTotalIncomePerSecond;
        ProductionLinesHandler.OnPopulatedData -= CalculateTotalIncomePerSecond;
        SpeedDoublerPowerUp.OnSpeedChanged -= CalculateTotalIncomePerSecond;
        IncomeDoublerPowerUp.IncomeDoublerPowerUpStateChanged -= CalculateTotalIncomePerSecond;
    }
}
