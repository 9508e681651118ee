/*
 * Offers the products of a JSON asset for sale and grants them on the player's word alone. Start
 * must run first: it keeps the listings whose ids the caller asked for, and until then the
 * catalogue is an error and nothing can be bought. FetchCatalogue answers a frame later; Buy
 * answers at once when it refuses, and otherwise when the sheet reports the player's choice.
 */
using System.Globalization;
using System.Text.Json;

namespace Crustworks.Services;

/// <summary>A store that takes no money. It lists what <c>assets/StoreCatalogue.json</c> holds, and a purchase needs only the player's yes.</summary>
public sealed class LocalStore(IPurchaseSheet sheet) : IStore
{
    public const string CatalogueFile = "StoreCatalogue.json";

    private List<Listing> _listings = [];

    public bool IsConfigured { get; private set; }

    public void Start(string serviceKey, IReadOnlyList<string> productIds)
    {
        var all = JsonSerializer.Deserialize<List<Listing>>(Folders.ReadAsset(CatalogueFile) ?? "[]") ?? [];
        // An id that the asset doesn't list is dropped without an error, and the order is the
        // asset's, not the caller's.
        _listings = all.FindAll(listing => productIds.Contains(listing.Id));
        IsConfigured = true;
    }

    /// <summary>
    /// IsConfigured is read when the frame comes, so a Start made after this call but before then
    /// still counts.
    /// </summary>
    public void FetchCatalogue(Action<IReadOnlyList<StoreOffering>?, string?> done) => Later.When(Wait.Frame, () =>
        done(IsConfigured ? _listings.ConvertAll(static listing => listing.ToOffering()) : null, IsConfigured ? null : "The store has not been started"));

    public void Buy(StorePackage package, Action<PurchaseResult> done)
    {
        if (_listings.Find(listing => listing.Id == package.Product.Id) is not { } listing)
        {
            done(new PurchaseResult(Error: $"{package.Product.Id} is not on sale"));
        }
        else if (sheet.IsShowing)
        {
            done(new PurchaseResult(Error: "Another purchase is waiting for an answer"));
        }
        else
        {
            // A no from the player is a cancelled purchase, not an error.
            sheet.Show(package.Product, new Sprite(listing.Icon), confirmed => done(new PurchaseResult(Cancelled: !confirmed)));
        }
    }

    private sealed record Listing(string Id, string Title, float Price, string Icon)
    {
        /// <summary>
        /// The invariant culture keeps the decimal point in every locale: 4.5 becomes "$4.50",
        /// never "$4,50".
        /// </summary>
        public StoreOffering ToOffering() =>
            new(Id, [new StorePackage(Id, new StoreProduct(Id, Title, Price, string.Create(CultureInfo.InvariantCulture, $"${Price:0.00}"), "USD"))]);
    }
}

/// <summary>Asks the player to buy or cancel, and says that no money is charged.</summary>
public interface IPurchaseSheet
{
    bool IsShowing { get; }

    void Show(StoreProduct product, Sprite icon, Action<bool> answered);
}
