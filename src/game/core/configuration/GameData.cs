namespace Crustworks.Core;

/// <summary>Ties an offer of the game to a product of the store.</summary>
public sealed class InAppsIdsMap
{
    public StoreOffer stores { get; set; }

    public int _inAppsIdIndexInSDKSettings { get; set; }

    /// <summary>Shown until the store has named its own price.</summary>
    public float DefaultPrice { get; set; }

    public string id { get; set; } = "";

    public int _cashReward { get; set; }

    public IAPType InAppType { get; set; }
}

/// <summary>The log switches, the economy's address and the offer map. An offer without a row has index -1, no id and price 0.</summary>
public sealed class GameData : SingletonDataAsset<GameData>
{
    public bool _initializeLogs { get; set; } = true;

    public bool _enableLogs { get; set; } = true;

    /// <summary>Where the economy document is downloaded from; empty for the local one. It holds a token: never log it.</summary>
    public string _economyAddress { get; set; } = "";

    public List<InAppsIdsMap> _inAppsIdsMap { get; set; } = [];

    public bool InitLogs => _initializeLogs;

    public bool EnableLogs => _enableLogs;

    public int GetIndexOf(StoreOffer offer) => RowOf(offer)?._inAppsIdIndexInSDKSettings ?? -1;

    public float GetDefaultPrice(StoreOffer offer) => RowOf(offer)?.DefaultPrice ?? 0;

    public float GetDefaultPrice(string id) => _inAppsIdsMap.Find(row => row.id == id)?.DefaultPrice ?? 0;

    public string GetIdFor(StoreOffer offer) => SDKSettings.Instance._androidInAppIdentifiers.ElementAtOrDefault(GetIndexOf(offer))?.ID ?? "";

    public IAPType GetIAPTypeFor(StoreOffer offer) => RowOf(offer)?.InAppType ?? IAPType.Consumable;

    public bool IsIAPBought(StoreOffer offer) => SaveData.Instance.InAppSaveStates.Find(state => state.storeOffer == offer)?.isBought ?? false;

    /// <summary>
    /// Brings the save record's list of offers in line with the map, keeping what was bought. Only a map with rows drops the
    /// offers that left it: an empty one is a missing or broken file, and must not cost the player a purchase.
    /// </summary>
    public void PopulateIAPsSavableList()
    {
        var states = SaveData.Instance.InAppSaveStates;
        if (_inAppsIdsMap.Count == 0 || (states.Count > 0 && states.Count == _inAppsIdsMap.Count))
        {
            return;
        }

        var bought = states.Where(state => state.isBought).Select(state => state.storeOffer).ToHashSet();
        states.Clear();
        states.AddRange(_inAppsIdsMap.Select(row => new InAppSaveState { storeOffer = row.stores, isBought = bought.Contains(row.stores) }));
    }

    public void SetIds() => _inAppsIdsMap.ForEach(row => row.id = GetIdFor(row.stores));

    private InAppsIdsMap? RowOf(StoreOffer offer) => _inAppsIdsMap.Find(row => row.stores == offer);
}
