/*
 * Charges the current price when pressed, and only if the payment succeeds records the spending
 * and raises the event that the restaurant is unlocked.
 */
namespace Crustworks.DineIn;

/// <summary>Buys the restaurant.</summary>
public sealed class DineInUnlockButton : UnlockButton
{
    public override void OnClicked() => Press(() =>
    {
        if (PlayerEconomySystem.Instance.TrySpend(_currentPrice))
        {
            EventManager.SendResourceEventForSink(_currentPrice, SinkType.Unlocks, "DineIn");
            DineInModuleEvents.InvokeDineInAreaUnlockedEvent();
        }
    });
}
