/*
 * Keeps the position of the chosen offer in _offerNumber, which Step moves and LogPrices reads
 * through Offer.
 */
namespace Crustworks.Monetization;

/// <summary>A control of the testing panel: steps through the offers and logs the store's prices. It grants nothing.</summary>
public sealed class PriceTestingButton : Component
{
    private int _offerNumber;

    public required Button _previousButton { get; init; }
    public required Button _nextButton { get; init; }
    public required Button _logButton { get; init; }
    public required Label _offerText { get; init; }

    /// <summary>
    /// The cast relies on the StoreOffer values running from 0 upwards without gaps.
    /// </summary>
    private StoreOffer Offer => (StoreOffer)_offerNumber;

    protected override void OnCreated()
    {
        _previousButton.Clicked += () => Step(-1);
        _nextButton.Clicked += () => Step(1);
        _logButton.Clicked += LogPrices;
        Step(0);
    }

    private void Step(int change)
    {
        int count = Enum.GetValues<StoreOffer>().Length;
        // Adding count keeps the remainder from going negative: with 20 offers, stepping back from
        // 0 gives (0 - 1 + 20) % 20 = 19.
        _offerNumber = (_offerNumber + change + count) % count;
        _offerText.Text = Offer.ToString();
    }

    private void LogPrices()
    {
        Log.Info(Checkout.PriceOf(Offer));
        Log.Info(string.Concat(SDKSettings.Instance.GetInApps.Select((product, index) => $"\n{index} : {product.PriceString}")));
    }
}
