namespace Crustworks.Core;

/// <summary>Whether a store offer was ever bought.</summary>
public sealed class InAppSaveState
{
    public StoreOffer storeOffer { get; set; }

    public bool isBought { get; set; }
}
