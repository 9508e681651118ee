namespace Crustworks.Services;

/// <summary>The in-app store. Its completions arrive on the main loop.</summary>
public interface IStore
{
    bool IsConfigured { get; }

    void Start(string serviceKey, IReadOnlyList<string> productIds);

    /// <param name="done">Takes the offerings, or the reason why there are none.</param>
    void FetchCatalogue(Action<IReadOnlyList<StoreOffering>?, string?> done);

    void Buy(StorePackage package, Action<PurchaseResult> done);
}

public sealed record StoreProduct(string Id, string Title, float Price, string PriceText, string CurrencyCode);

public sealed record StorePackage(string OfferingId, StoreProduct Product);

public sealed record StoreOffering(string Id, IReadOnlyList<StorePackage> Packages);

/// <summary>A success, unless the player cancelled or there is an error.</summary>
public readonly record struct PurchaseResult(bool Cancelled = false, string? Error = null);
