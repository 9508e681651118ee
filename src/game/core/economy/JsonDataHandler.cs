/*
 * Fetches the economy document, vets it and answers price and upgrade queries from it.
 * GetEconomyDataFromJson waits for the download and passes the text to PopulateData; if that
 * fails, LoadLocal feeds the shipped files through the same method. PopulateData alone replaces
 * the document and sets IsLoaded, and only after EconomyCheck finds no fault, so a refused text
 * leaves the previous document in use. Queries that index lists or read upgrade tables rely on
 * that check and must wait until IsLoaded is true.
 */
using System.Text.Json;

namespace Crustworks.Core;

/// <summary>
/// Loads the economy document in the loading scene and answers for it ever after: it initialises itself and keeps
/// across scenes. Queries hand out the document's own records, which nobody may change.
/// </summary>
public sealed class JsonDataHandler : Singleton<JsonDataHandler>
{
    /// <summary>
    /// Before loading, single figures already answer with their defaults, such as 580 for the
    /// starting cash, but the lists are empty and the upgrade tables null.
    /// </summary>
    private JsonDataStruct _document = new();

    public JsonDataHandler() => (_initOnCreate, _keepAcrossScenes) = (true, true);

    /// <summary>The shipped documents, by economy variant.</summary>
    public IReadOnlyList<string> _jsonFiles { get; init; } = ["economy/baseline.json", "economy/variant-1.json", "economy/variant-2.json"];

    /// <summary>False while the document holds only its defaults.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>
    /// Can't be null once a document is accepted, because EconomyCheck refuses one without
    /// Upgrades.
    /// </summary>
    private Upgrades Tables => _document.Upgrades!;

    public override void Init()
    {
        base.Init();
        // A duplicate leaves before it subscribes, or each unlock would be logged twice.
        if (InstanceNotSelf)
        {
            return;
        }

        ProductionConveyor.OnConveyorCompletelyUnlocked += static pizzaType =>
            GameLog.ShowMessage($"Covneyor complete unlock checking: conveyor completely unlocked for type: {pizzaType}");
    }

    /// <summary>Downloads the document, or else takes the local one of the variant.</summary>
    public Steps GetEconomyDataFromJson(int economyIndex)
    {
        // The task is polled once a frame, so the loading scene keeps running during the download.
        var download = new DocumentDownload(GameData.Instance._economyAddress).GetAsync();
        while (!download.IsCompleted)
        {
            yield return Wait.Frame;
        }

        // A failed or cancelled download doesn't match, so its exception isn't rethrown here.
        // Empty text and a refused document take the same way to the local files.
        if (download is { IsCompletedSuccessfully: true, Result: { Length: > 0 } text } && PopulateData(text))
        {
            GameLog.ShowMessage("<b><color=green>Data Fetched From Server Successfully</color></b>\n");
            yield break;
        }

        GameLog.ShowMessage("<b><color=red>Data Not Fetched From Server, Now Using Local Stored Data</color></b>\n");
        if (!LoadLocal(economyIndex))
        {
            // After this the routine stays pending, as only a successful PopulateData sets
            // IsLoaded.
            GameLoop.Current.FatalFault = $"none of the economy documents in {Folders.Asset("economy")} can be used (the log says why)";

            // The game scene must never open on an empty document.
            yield return Wait.Until(() => IsLoaded);
        }
    }

    /// <summary>Replaces the document. One that the game can't be played on is refused, with the reason in the log.</summary>
    public bool PopulateData(string jsonText)
    {
        // Takes the reason from either source, a failed check or a parse error, so both end in the
        // same log line.
        string? fault;
        try
        {
            var document = AssetJson.Parse<JsonDataStruct>(jsonText);
            fault = EconomyCheck.FindFault(document);
            if (fault is null)
            {
                (_document, IsLoaded) = (document, true);
                // Comes after the swap, so that a query made during the fitting meets the new
                // document.
                SaveSystem.FitToEconomy();
                return true;
            }
        }
        catch (JsonException failure)
        {
            fault = failure.Message;
        }

        Log.Error($"The economy document was refused: {fault}");
        return false;
    }

    /// <summary>
    /// Also the balance for as long as none is stored: PlayerEconomySystem falls back to it at each
    /// read, so another document changes what such a player has.
    /// </summary>
    public int GetStartingCash() => _document.StartingCash;

    public int GetCash() => GetStartingCash();

    public float GetFlyingRewardMultiplier() => _document.FlyingRewardMultiplier;

    public float GetOfflineEarningsMultiplier() => _document.OfflineEarningMultiplier;

    public int GetObjectiveRewardMultiplier() => _document.ObjectiveRewardMultiplier;

    public float GetAdDelayValue() => _document.Ad_Delay;

    /// <summary>
    /// The position in the list decides; the record's own No and pizzaType aren't consulted.
    /// </summary>
    public ConveyorUpgradesWrapper GetConveyorUpgradesForPizzaType(PizzaType pizzaType) => _document.Conveyors[(int)pizzaType];

    public ConveyorUpgradesWrapper GetUpgradeDataForConveyor(PizzaType pizzaType) => GetConveyorUpgradesForPizzaType(pizzaType);

    /// <summary>
    /// Null means the document has no list for this kind of machine, so callers must handle it.
    /// </summary>
    public MachineUpgradeWrapper? GetUpgradeDataForMachine(MachineType machineType, PizzaType pizzaType)
    {
        if (_document.SideMachines!.Of(machineType) is { } lines)
        {
            return lines[(int)pizzaType];
        }

        GameLog.ShowMessage($"Not registered machineType: {machineType} and pizzaType: {pizzaType} asked");
        return null;
    }

    public int GetAreaUnlockPrice(AreaUnlock area) => area switch
    {
        AreaUnlock.DineIn => _document.AreaUnlocking!.DineInArea1,
        AreaUnlock.Takeaway => _document.AreaUnlocking!.WalkIn,
        AreaUnlock.DriveThrough => _document.AreaUnlocking!.DriveThru,
        _ => NoPrice($"The area: {area}'s unlock price not available"),
    };

    /// <summary>
    /// The index counts from 0, and area 0 is priced by GetAreaUnlockPrice as DineIn. Index 1
    /// therefore means DineInArea2.
    /// </summary>
    public int GetAreaExpansionPrice(int intendedDineInAreaIndex) => intendedDineInAreaIndex switch
    {
        1 => _document.AreaUnlocking!.DineInArea2,
        2 => _document.AreaUnlocking!.DineInArea3,
        3 => _document.AreaUnlocking!.DineInArea4,
        _ => NoPrice("area not present"),
    };

    public int GetTableUnlockPrice(int tableIndex) => _document.TableUnlocking[tableIndex].Prices[0];

    public int GetTableUpgradePrice(int tableIndex, int tableCurrentLevel)
    {
        var prices = _document.TableUnlocking[tableIndex].Prices;
        // Entry 0 is the unlock price, so level 0 pays entry 1. With 4 prices, level 3 asks for
        // entry 4 and gets the logged 0.
        int next = tableCurrentLevel + 1;
        return next < prices.Count ? prices[next] : NoPrice($"No Upgrade for level: {next} available");
    }

    public FloatingUpgradeValues GetDeliveryBoySpeedUpgrades() => Tables.DeliverySpeed;

    public FloatingUpgradeValues GetWorkerSpeedUpgrades() => Tables.WorkerSpeed;

    public IntegerUpgradeValues GetDeliveryBoyCapacityUpgrades() => Tables.DeliveryBoyCapacity;

    public IntegerUpgradeValues GetPackagingPointUpgrades() => Tables.StorageCapacity;

    public IntegerUpgradeValues GetCustomerFrequencyUpgrades() => Tables.CustomerCount;

    public IntegerUpgradeValues GetWorkerCapacityUpgrades() => Tables.WorkerStackCapacity;

    public IntegerUpgradeValues GetPizzaUpgradePrices() => Tables.PizzaBoxDesign;

    /// <summary>
    /// Comes from GameValues, not from the document. EconomyCheck measured the lines' upgrades
    /// against this list, so it must not shrink after loading.
    /// </summary>
    public List<float> GetSpeed() => GameValues.Instance.GameSpeeds;

    public int GetTotalEcnonomiesCount() => _jsonFiles.Count;

    /// <summary>
    /// 0 is also a valid price, so only the log tells a missing price from a free one.
    /// </summary>
    private static int NoPrice(string reason)
    {
        GameLog.ShowError(reason);
        return 0;
    }

    /// <summary>Tries the variant, then the default one, then any other: a game on another variant is better than none.</summary>
    private bool LoadLocal(int economyIndex)
    {
        // For variant 1 of three files this gives 1, 2, 0, 1, 2, and Distinct reduces it to 1, 2,
        // 0, so no file is tried twice.
        int[] wanted = [economyIndex, GameConstants.DEFAULT_ECONOMY_INDEX, .. Enumerable.Range(0, _jsonFiles.Count)];
        foreach (int index in wanted.Distinct())
        {
            // An index outside the list gives null instead of throwing, so an unknown variant is
            // skipped like a missing file. A file that is refused was already logged by
            // PopulateData, and the loop moves on.
            if (_jsonFiles.ElementAtOrDefault(index) is not { } file || Folders.ReadAsset(file) is not { } text)
            {
                Log.Warning($"There is no local economy document for variant {index}.");
            }
            else if (PopulateData(text))
            {
                return true;
            }
        }

        return false;
    }
}
