/*
 * Drives in-app purchases from the price lookup to the outcome and the events reported for them.
 * The first test buys through the on-screen purchase sheet; the rest go through Enter, which plugs
 * in the ScriptedStore, so that a purchase stays open until the test calls its answer from the
 * Purchases list. Answers are given inside run.Do, and the results are then read from the run's
 * Outcomes and Events. xUnit builds a new class instance for each case, so the store field carries
 * nothing over.
 */
using System.Globalization;
using static Crustworks.Tests.ServiceLayer.ServiceRun;

namespace Crustworks.Tests.ServiceLayer;

public class StoreTests
{
    private readonly ScriptedStore _store = new();

    [Fact]
    public void EveryOfferIsOnSaleAtItsDefaultPriceAndIsBoughtOrCancelledOnTheSheet()
    {
        using var run = new ServiceRun().Enter();
        var sheet = run.Screens.PurchaseSheet;
        foreach (var offer in Enum.GetValues<StoreOffer>())
        {
            int index = GameData.Instance.GetIndexOf(offer);
            Assert.Equal(string.Create(CultureInfo.InvariantCulture, $"${GameData.Instance.GetDefaultPrice(offer):0.00}"), Sdk.GetInAppPrice(index, "?"));

            // One run serves every offer, so the outcomes of the offer before must go, or the
            // exact pair expected below would not match.
            run.Outcomes.Clear();
            run.Buy(index);
            run.Tap(sheet.CancelButton);
            run.Buy(index);
            run.Tap(sheet.BuyButton);
            Assert.Equal(["fail", "success"], run.Outcomes);
            Assert.All(sheet.Object.Tree().OfType<Picture>().Select(picture => picture.Sprite).OfType<Sprite>(),
                sprite => Assert.True(File.Exists(Folders.Asset($"icons/{sprite.Name}.svg")), sprite.Name));
        }
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("declined")]
    [InlineData("catalogue error")]
    [InlineData("not on sale")]
    public void AFailedPurchaseIsReportedOnceAndLeavesTheStoreOpen(string failure)
    {
        using var run = Enter();
        _store.CatalogueError = failure == "catalogue error" ? failure : null;
        // Index 1 has no price in this store, as the price test below shows by getting its
        // fallback back, whereas index 0 can be bought.
        run.Buy(failure == "not on sale" ? 1 : 0);
        run.Do(() => _store.Purchases.ForEach(answer => answer(failure == "cancelled" ? new(Cancelled: true) : new(Error: failure))));
        Assert.Equal(["fail"], run.Outcomes);
        Assert.Empty(run.Events.Starting("business"));

        _store.CatalogueError = null;
        run.Buy(0);
        // The failed purchase may still be in the list, so the newest one is answered; a default
        // answer has neither a cancellation nor an error and counts as success.
        run.Do(() => _store.Purchases[^1](default));
        Assert.Equal(["fail", "success"], run.Outcomes);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TwoQuickRequestsMakeOnePurchaseWhichIsReportedToTheCent(bool deviceConsole, int attributionEvents)
    {
        using var run = Enter(shipped => shipped with { _deviceConsole = deviceConsole });
        run.Buy(0);
        run.Buy(0);
        // Fails if the second request opened a purchase of its own while the first was unanswered.
        run.Do(() => Assert.Single(_store.Purchases)(default));

        Assert.Equal(["success"], run.Outcomes);
        // The price of 4,99 EUR is reported as 499, in whole cents.
        Assert.Equal(["business|EUR|499|Title|remove-ads|Shop"], run.Events.Starting("business"));
        Assert.Equal(attributionEvents, run.Events.Starting("attribution|bought-remove-ads|EUR").Count);
        Assert.Contains("cloud|SDK_In_Game_Action_IAP Success", run.Events.Lines);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(24)]
    public void AnUndefinedIndexHasTheDefaultPriceAndBuysNothing(int index)
    {
        using var run = Enter();
        run.Buy(index);

        Assert.Equal(("4,99 EUR", "?", "?"), (Sdk.GetInAppPrice(0, "?"), Sdk.GetInAppPrice(1, "?"), Sdk.GetInAppPrice(index, "?")));
        // An undefined index leaves only a log line: unlike a failed purchase, it reports no
        // "fail".
        Assert.Empty(run.Outcomes);
        Assert.True(run.Logged($"In App ID {index} not defined"));
    }

    [Fact]
    public void AProductWithoutAnIdentifierKeepsTheStoreShut()
    {
        // One bad entry after the good ones is enough: index 0 keeps its own identifier, yet
        // buying it fails because the store was never configured.
        using var run = Enter(shipped => shipped with { _androidInAppIdentifiers = [.. shipped.GetInApps, new InAppPackage()] });
        run.Buy(0);

        Assert.False(_store.IsConfigured);
        Assert.Equal(["fail"], run.Outcomes);
    }

    private ServiceRun Enter(Func<SDKSettings, SDKSettings>? settings = null) =>
        new ServiceRun { Services = local => local with { Store = _store }, Settings = settings ?? (shipped => shipped) }.Enter();
}
