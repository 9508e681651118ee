namespace Crustworks.Core;

/// <summary>
/// All of the player's progress but the cash. The properties are the members of the save file, in its order and
/// under its names: renaming one loses what players have stored in it.
/// </summary>
public sealed partial class SaveData
{
    private const int SpecialOfferHours = 24;

    private static SaveData? _instance;

    /// <summary>The record. The first access reads the save file.</summary>
    public static SaveData Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new SaveData();
                SaveSystem.LoadProgress();
            }

            return _instance;
        }

        internal set => _instance = value;
    }

    public bool Music { get; set; } = true;

    public bool SFX { get; set; } = true;

    public bool Haptic { get; set; } = true;

    public int Level { get; set; } = 1;

    public bool HasRatedUsShown { get; set; }

    public int PackagingPointUpgradeLevel { get; set; }

    public int DeliveryBoyStackUpgradeLevel { get; set; }

    public int DeliveryBoySpeedUpgradeLevel { get; set; }

    public int PizzaVersionsUpgradeLevel { get; set; }

    public int CustomerFrequencyUpgradeLevel { get; set; }

    public int WorkerCapacityUpgradeLevel { get; set; }

    public int WorkerSpeedUpgradeLevel { get; set; }

    public int CurrentOnBoardingIndex { get; set; }

    public int FlyingCashReward { get; set; } = 200;

    public bool HasSpeedBoosterOnBoardingPlayed { get; set; }

    public bool HasSpeedBoosterActivatedForever { get; set; }

    public bool HasImcomeBoosterActivatedForever { get; set; }

    public int AutoInterSuccessCount { get; set; }

    public bool HasAlreadyShowSpecialOffer { get; set; }

    public bool HasBoughtASpecialOffer { get; set; }

    public bool IsSpecialOfferTimerRunning { get; set; }

    public bool HasSecondDeliveryBoyUnlocked { get; set; }

    public bool IsTakeawayUnlocked { get; set; }

    public bool IsDriveThroughUnlocked { get; set; }

    public bool IsDineInUnlocked { get; set; }

    /// <summary>How many tables are bought, which is also the index of the next one.</summary>
    public int CurrentTableUnlockedIndex { get; set; }

    /// <summary>Every star ever earned.</summary>
    public int LevelStars { get; set; }

    public int CurrentDineInArea { get; set; }

    public int OrdersServed { get; set; }

    public int TableUpgrades { get; set; }

    public int CurrentObjectiveIndex { get; set; }

    public List<DeliveryBoySaveState> DeliveryBoySaveStates { get; set; } = [new()];

    public List<WorkerSaveState> WorkerSaveStates { get; set; } = [new()];

    public List<WorkerSaveState> CleanerSaveStates { get; set; } = [new()];

    public List<InAppSaveState> InAppSaveStates { get; set; } = [];

    public List<TableSaveState> TableSaveStates { get; set; } = [];

    /// <summary>When the special offer ends, in local time. See <see cref="SaveDates"/>.</summary>
    public string TargetTime { get; set; } = SaveDates.Write(Clock.LocalNow.AddHours(SpecialOfferHours));

    /// <summary>When the player was last at the game, in universal time: the last save during play, a loss of focus or the quit. See <see cref="SaveDates"/>.</summary>
    public string LastPlayedTime { get; set; } = SaveDates.Write(Clock.UtcNow);

    public List<ConveyorState> ConveyorStates { get; set; } =
        [.. Enum.GetValues<PizzaType>().Select(pizzaType => new ConveyorState(pizzaType, false, 0, GetDefaultMachineStates()))];

    public string HashOfSaveData { get; set; } = "";

    /// <summary>Starts over in memory. The file stays as it is until the next save.</summary>
    public static void Reset() => _instance = new SaveData();

    public void SaveIAPState(StoreOffer offer)
    {
        if (InAppSaveStates.Find(state => state.storeOffer == offer) is { } entry)
        {
            entry.isBought = true;
        }
        else
        {
            InAppSaveStates.Add(new InAppSaveState { storeOffer = offer, isBought = true });
        }
    }

    /// <summary>What the digest is taken of: a shallow copy in which eight members keep their start values.</summary>
    public SaveData CreateSaveObject()
    {
        var (copy, start) = ((SaveData)MemberwiseClone(), new SaveData());
        copy.CustomerFrequencyUpgradeLevel = start.CustomerFrequencyUpgradeLevel;
        copy.WorkerCapacityUpgradeLevel = start.WorkerCapacityUpgradeLevel;
        copy.WorkerSpeedUpgradeLevel = start.WorkerSpeedUpgradeLevel;
        copy.TableUpgrades = start.TableUpgrades;
        copy.DeliveryBoySaveStates = start.DeliveryBoySaveStates;
        copy.CleanerSaveStates = start.CleanerSaveStates;
        copy.LastPlayedTime = start.LastPlayedTime;
        copy.HashOfSaveData = start.HashOfSaveData;
        return copy;
    }

    internal SaveData WithMoreStars(int stars)
    {
        var copy = (SaveData)MemberwiseClone();
        copy.LevelStars += stars;
        return copy;
    }
}
