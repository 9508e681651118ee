/*
 * Opens the drive-through once the base class has taken the price, then reports the spending and
 * the unlock to analytics.
 */
namespace Crustworks.Service;

public sealed class DriveThroughUnlockButton() : ServicePointUnlockButton(AreaUnlock.DriveThrough)
{
    protected override void OpenAndReport()
    {
        DriveThroughPoint.Instance.UnlockObject();
        EventManager.SendResourceEventForSink(_currentPrice, SinkType.Unlocks, "DriveThrough");
        EventManager.SendAreaUnlockEvent();
        EventManager.SendDriveThruUnlockEvent();
        EventManager.DriveThuCustomDimension();
    }
}
