namespace Crustworks.Monetization;

/// <summary>A panel that sells one way of removing advertisements.</summary>
public abstract class OfferPanel : Panel
{
    public required Label _priceText { get; init; }
    public required Button _buyButton { get; init; }
    public StoreOffer _offer { get; init; } = StoreOffer.AdBreakRemoveAds;

    public override void OpenPanel(Action? onOpen)
    {
        AudioManager.Instance.PlaySFX(SFX.RemoveAdsScreen, 1);
        base.OpenPanel(onOpen);
    }

    public void SetButtonPrice() => _priceText.Text = Checkout.PriceOf(_offer);

    public void OnClickRemoveAdsButton() => Checkout.Buy(_offer, OnRemoveAdsBought);

    /// <summary>Runs when the store has been paid, even if the panel was closed meanwhile.</summary>
    protected virtual void OnRemoveAdsBought()
    {
        InAppsManager.Instance.ClaimOffers(_offer, true);
        UiManager.Instance.CloseRemoveAdsPanel();
    }

    protected override void OnEnabled() => _buyButton.Clicked += OnClickRemoveAdsButton;

    protected override void OnStarted() => SetButtonPrice();

    protected override void OnDisabled() => _buyButton.Clicked -= OnClickRemoveAdsButton;
}
