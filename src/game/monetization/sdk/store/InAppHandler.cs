/*
 * Links the settings' product list to the outside store. Init must come first: it starts the store
 * with the product identifiers and fetches the catalogue once for the prices. BuyInApp fetches the
 * catalogue again, looks for the package of the wanted product and passes it to PurchasePackage.
 * The _canPurchase flag is the gate between purchases: BuyInApp closes it, and the path that ends
 * the request opens it again.
 */
namespace BrevantSDK.Modules.InApp;

/// <summary>Fills the settings' product list with the store's prices, and buys one product at a time.</summary>
public sealed class InAppHandler : Component
{
    private IStore? _purchases;
    private bool _canPurchase;

    public bool IsInitialized => _purchases is { IsConfigured: true };

    private static IReadOnlyList<InAppPackage> Products => SDKSettings.Instance.GetInApps;

    /// <param name="callback">Runs once the prices have been fetched, with or without success; never when a product has no identifier.</param>
    public void Init(string key, CallBack? callback)
    {
        _purchases = OutsideServices.Current.Store;
        string[] ids = [.. Products.Select(static product => product.ID)];
        // Returning here leaves _canPurchase false, so one product without an identifier makes
        // BuyInApp drop every request.
        if (ids.Any(string.IsNullOrEmpty))
        {
            SDKLogs.ShowError("SDK~In App IDs not defined!");
            return;
        }

        _purchases.Start(key, ids);
        CalculatePrices(callback);
        // Does not depend on the prices having arrived, because BuyInApp fetches its own
        // catalogue.
        _canPurchase = true;
        SDKLogs.ShowMessage("SDK~InApp Manager Initialized");
    }

    /// <summary>A request made while another runs is dropped, without a callback.</summary>
    public void BuyInApp(int index, string placement, CallBack? success, CallBack? failCallback)
    {
        SDKLogs.ShowMessage("SDK~Buying In App" + index);
        if (!_canPurchase)
        {
            return;
        }

        // Closed before the fetch, not just before the purchase, so a second tap while the
        // catalogue is on its way is dropped.
        _canPurchase = false;
        FetchPackages(packages =>
        {
            foreach (var package in packages)
            {
                SDKLogs.ShowMessage("SDK~Offer :" + package.Product.PriceText);
                // Matches on the offering's identifier, while SetPrice matches on the store
                // product's. An entry needs the same identifier for both to get a price and be
                // sold.
                if (package.OfferingId == Products[index].ID)
                {
                    PurchasePackage(package, index, placement, success, failCallback);
                    // The gate stays closed here; PurchasePackage opens it when the store answers.
                    return;
                }
            }

            // Opened before the callback, so that callback may start another purchase. In
            // PurchasePackage the gate opens only after the callbacks, and a purchase started from
            // inside one is dropped.
            _canPurchase = true;
            failCallback?.Invoke();
        });
    }

    private static IEnumerable<StorePackage> GetPackages(IReadOnlyList<StoreOffering> catalogue) => catalogue.SelectMany(static offering => offering.Packages);

    private void CalculatePrices(CallBack? callback) => FetchPackages(packages =>
    {
        foreach (var package in packages)
        {
            SDKSettings.Instance.SetPrice(package.Product);
        }

        callback?.Invoke();
    });

    /// <summary>An error is logged, and leaves no packages.</summary>
    private void FetchPackages(Action<IEnumerable<StorePackage>> done) => _purchases!.FetchCatalogue((catalogue, error) =>
    {
        if (error is not null)
        {
            SDKLogs.ShowError("SDK~OfferError: " + error);
        }

        // Runs done on failure too, with an empty list, so Init's callback still arrives and
        // BuyInApp still reaches its failure path.
        done(error is null && catalogue is not null ? GetPackages(catalogue) : []);
    });

    private void PurchasePackage(StorePackage package, int index, string placement, CallBack? success, CallBack? failCallback) =>
        _purchases!.Buy(package, result =>
        {
            // The store must stay open even if a caller's callback throws.
            try
            {
                if (result.Cancelled)
                {
                    failCallback?.Invoke();
                    SDKLogs.ShowWarning("SDK~User cancelled, don't show an error");
                }
                else if (result.Error is { } error)
                {
                    failCallback?.Invoke();
                    SDKLogs.ShowError("SDK~" + error);
                }
                else
                {
                    AnalyticsHandler.IAPAnalytics(package.Product, Products[index].AttributionToken, placement);
                    success?.Invoke();
                }
            }
            finally
            {
                _canPurchase = true;
            }
        });
}
