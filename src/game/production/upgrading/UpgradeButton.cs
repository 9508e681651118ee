namespace Crustworks.Production;

/// <summary>The price tag that raises a line or a machine by one level.</summary>
public sealed class UpgradeButton : Interactable2DButton
{
    public override void OnClicked() => Press(() =>
    {
        var wallet = PlayerEconomySystem.Instance;

        // The flag is that of the press, during which the button takes no other.
        GameLog.ShowMessage($"{wallet.GetCurrentCash()}, {_currentPrice}, Interactable: {false}");
        if (wallet.TrySpend(_currentPrice))
        {
            EventManager.SendResourceEventForSink(_currentPrice, SinkType.Upgrades, _upgradable.GetMachineType().ToString());
            GameLevelSystem.Instance.GenerateAndAnimateStars(GameLevelSystem.StarsPerUpgrade, Object.Position);
            _upgradable.Upgrade();
        }

        base.OnClicked();
    });
}
