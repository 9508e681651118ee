/*
 * Opens the takeaway counter first, then reports the price paid and the unlock through
 * EventManager, when the unlock button calls OpenAndReport.
 */
namespace Crustworks.Service;

public sealed class TakeawayUnlockButton() : ServicePointUnlockButton(AreaUnlock.Takeaway)
{
    protected override void OpenAndReport()
    {
        TakeawayPoint.Instance.UnlockObject();
        EventManager.SendResourceEventForSink(_currentPrice, SinkType.Unlocks, "takeaway");
        EventManager.TakeawayCustomDimension();
        EventManager.SendTakeawayUnlockEvent();
        EventManager.SendAreaUnlockEvent();
    }
}
