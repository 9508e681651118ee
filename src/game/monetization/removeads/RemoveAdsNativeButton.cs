/*
 * Sells its offer through Checkout and, once paid, claims it and closes the panel. The click
 * handler is attached only while the button is enabled, so reopening does not stack handlers.
 */
namespace Crustworks.Monetization;

/// <summary>A further buy button on the remove-ads panel, for an offer of its own.</summary>
public sealed class RemoveAdsNativeButton : Component
{
    public required StoreOffer _offer { get; init; }
    public required Button _buyButton { get; init; }
    public Label? _priceText { get; init; }

    protected override void OnEnabled() => _buyButton.Clicked += Buy;

    /// <summary>
    /// The label is optional; without one, no price is looked up.
    /// </summary>
    protected override void OnStarted() => _priceText?.Text = Checkout.PriceOf(_offer);

    protected override void OnDisabled() => _buyButton.Clicked -= Buy;

    private void Buy() => Checkout.Buy(_offer, OnRemoveAdsBought);

    private void OnRemoveAdsBought()
    {
        InAppsManager.Instance.ClaimOffers(_offer, true);
        UiManager.Instance.CloseRemoveAdsPanel();
    }
}
