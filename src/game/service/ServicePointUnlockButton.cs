namespace Crustworks.Service;

/// <summary>Buys a <see cref="ServicePoint{T}"/> at its area's price.</summary>
public abstract class ServicePointUnlockButton(AreaUnlock area) : UnlockButton
{
    public override void OnClicked() => Press(() =>
    {
        if (PlayerEconomySystem.Instance.TrySpend(_currentPrice))
        {
            OpenAndReport();
            ObjectiveEventsInvoker.NotifyAreaUnlocked(area);
            GameLevelSystem.Instance.GenerateAndAnimateStars(GameLevelSystem.StarsPerUnlock, Object.Position);
        }
    });

    /// <summary>Runs once it is paid for: opens the service point and sends its analytics.</summary>
    protected abstract void OpenAndReport();

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        SetPrice(JsonDataHandler.Instance.GetAreaUnlockPrice(area));
    }
}
