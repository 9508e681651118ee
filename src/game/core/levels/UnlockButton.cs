namespace Crustworks.Core;

/// <summary>Buys a line or a machine. The areas' buttons override <see cref="OnClicked"/> with a purchase of their own.</summary>
public class UnlockButton : Interactable2DButton
{
    public override void OnClicked() => Press(() =>
    {
        if (PlayerEconomySystem.Instance.TrySpend(_currentPrice))
        {
            EventManager.SendResourceEventForSink(_currentPrice, SinkType.Unlocks, _upgradable.GetMachineType().ToString());
            GameLevelSystem.Instance.GenerateAndAnimateStars(GameLevelSystem.StarsPerUnlock, Object.Position);
            _upgradable.Unlock();
        }

        base.OnClicked();
    });
}
