namespace Crustworks.Monetization;

/// <summary>The remove-ads panel that follows every few watched advertisements. Closing it leaves the countdown alone.</summary>
public sealed class RemoveAdsPanelInGame : RemoveAdsPanel
{
    protected override void OnRemoveAdsBought()
    {
        InAppsManager.Instance.ClaimOffers(_offer, true);
        UiManager.Instance.CloseRemoveAdsInGamePanel();
    }
}
