using System.Text;

namespace Crustworks.Monetization;

/// <summary>The buy button of one store offer, wherever it is shown.</summary>
public class IAPOffer : Component
{
    private IAPType _IAPType;

    /// <summary>Raised after the offer has been paid for and granted.</summary>
    public event Action? Bought;

    public OfferType _offerType { get; protected init; } = OfferType.IAP;
    public StoreOffer _storeOffer { get; init; }

    /// <summary>Shows the offer as bought from the start.</summary>
    public bool setButtonStateFromIAPManager { get; init; }

    public RewardedPlacementName _placementName { get; init; }
    public bool _useCustomHeading { get; init; }
    public string _heading { get; init; } = "";
    public required Label _priceText { get; init; }
    public Label? _headingText { get; init; }
    public required Button _buyButton { get; init; }
    public SceneObject? _videoIcon { get; init; }

    public static string? AddSpacesBeforeCapitals(string? input)
    {
        if (string.IsNullOrEmpty(input))
        {
            return input;
        }

        var spaced = new StringBuilder();
        foreach (char letter in input)
        {
            spaced.Append(spaced.Length > 0 && char.IsUpper(letter) ? " " : "").Append(letter);
        }

        return spaced.ToString();
    }

    /// <summary>An aid for laying out cards: shows the product's index in place of its price.</summary>
    public virtual void ShowID() => _priceText.Text = $"Id: {GameData.Instance.GetIndexOf(_storeOffer)}";

    public virtual void ShowHeading() => _headingText?.Text = _useCustomHeading ? _heading : AddSpacesBeforeCapitals(_storeOffer.ToString())!;

    public virtual void SetUpOffer()
    {
        if (_offerType == OfferType.RewardedVideo)
        {
            _priceText.Text = CSVReader.Text("Text.free");
            _videoIcon?.Active = true;
            return;
        }

        _priceText.Text = Checkout.PriceOf(_storeOffer);
        _IAPType = GameData.Instance.GetIAPTypeFor(_storeOffer);
        if (GameData.Instance.IsIAPBought(_storeOffer) || setButtonStateFromIAPManager)
        {
            PurchaseOneTimeNonConsumable();
        }
    }

    public virtual void GetOffer()
    {
        if (_offerType == OfferType.IAP)
        {
            Checkout.Buy(_storeOffer, OnPaid);
        }
    }

    /// <summary>Runs each time the button comes into view, for an offer whose amount changes.</summary>
    public virtual void SetRewardAmount()
    {
    }

    /// <summary>Shows an offer that can be had only once as bought. A consumable one stays on sale.</summary>
    public void PurchaseOneTimeNonConsumable()
    {
        if (_offerType == OfferType.IAP && _IAPType == IAPType.NonConsumable)
        {
            _priceText.Text = "Purchased";
            _buyButton.BlocksPointer = false;
            _buyButton.Interactable = false;
        }
    }

    protected override void OnEnabled()
    {
        _buyButton.Clicked += GetOffer;
        SetRewardAmount();
    }

    protected override void OnStarted() => SetUpOffer();

    protected override void OnDisabled() => _buyButton.Clicked -= GetOffer;

    private void OnPaid()
    {
        InAppsManager.Instance.ClaimOffers(_storeOffer, true);
        PurchaseOneTimeNonConsumable();
        Bought?.Invoke();
    }
}
