/*
 * Turns gameplay milestones into calls on three outside services: game analytics, attribution and
 * cloud analytics. Most public methods only build a text or pick a token, then hand it to a
 * private helper that sends it and writes it to the game log. The running numbers and the income
 * not yet reported live in EventPrefs, and the ad counts in AdPlacementPrefs, so calling some of
 * these methods changes state as well as reporting.
 */
namespace Crustworks.Monetization;

/// <summary>Every gameplay event leaves through here. Reports are built on these exact texts.</summary>
public static class EventManager
{
    private const string Currency = "Cash";
    private const int UnlockDimension = 3;
    private const double NetShare = 0.75;

    /// <summary>
    /// Looked up at each use rather than stored, so an event goes to whichever services are current
    /// when it is sent.
    /// </summary>
    private static IGameAnalytics Analytics => OutsideServices.Current.GameAnalytics;

    public static void SendOnboardingEvent(string eventName) => Design("Onboarding:" + eventName);

    /// <summary>Lines and service areas share one count, in the order that the player opened them.</summary>
    public static void SendAreaUnlockEvent() => Design($"Unlock:Area_{EventPrefs.incrementalConveyorUnlockNumber++}");

    public static void SendTakeawayUnlockEvent() => Design("ConveyorUnlock:Takeaway_Area");

    public static void SendDriveThruUnlockEvent() => Design("ConveyorUnlock:DriveThru_Area");

    public static void SendDineInUnlockEvent() => Design("ConveyorUnlock:DineIn_Area");

    public static void SendTableUnlockEvent(int index) => Design($"TableUnlock:TableNo_{index}");

    public static void SendTableUpgradeEvent(int index, int upgradeLevel) => Design($"TableUpgrade:TableNo_{index}_UpgradeNo_{upgradeLevel}");

    /// <summary>
    /// The text carries the number from before the increment: a stored 3 sends Machine_3 and leaves
    /// 4 for the next unlock. Each call uses up a number, so call it once per machine.
    /// </summary>
    public static void SendSideMachineUnlockEventByCount() => Design($"SideMachinesUnlock:Machine_{EventPrefs.incrementalMachineNumber++}");

    /// <summary>
    /// The spaces after the colons are part of the text that is sent, unlike in the other events.
    /// </summary>
    public static void SendSideMachineUnlockEventByName(PizzaType pizzaType, MachineType machineType) =>
        Design($"SideMachinesUnlock: Conveyor_{LineNumber(pizzaType)}: {machineType}");

    public static void SendConveyorUpgradeEvent(PizzaType pizzaType, int level) =>
        Design($"Upgrades:ConveyorMachine:Machine_{LineNumber(pizzaType)}:UpgradeLevel_{level}");

    public static void SendMachineUpgradeEvent(PizzaType pizzaType, MachineType machineType, int level) =>
        Design($"Upgrades:SideMachine:Conveyor_{LineNumber(pizzaType)}:{machineType}:UpgradeLevel_{level}");

    public static void SendUiPanelUpgradeEvent(string upgradeName, int upgradeLevel) => Design($"Upgrades:UIPanel:{upgradeName}:UpgradeLevel_{upgradeLevel}");

    public static void SendObjectiveClaimEvent(int objectiveIndex) => Design($"Objective:ClaimReward:No_{objectiveIndex}");

    public static void SendAreaExpandEvent(int areaIndex) => Design($"ConveyorUnlock:AreaExpand_{areaIndex}");

    /// <summary>
    /// The count comes last. The third SpeedBoosterAd watched at level 4 gives
    /// AdCount:Level:Level_4:SpeedBoosterAd:3.
    /// </summary>
    public static void SendInterstitialWatchedPerLevelEvent(int playerLevel, AdPlacementForEvents adPlacementName, int adCount) =>
        Design($"AdCount:Level:Level_{playerLevel}:{adPlacementName}:{adCount}");

    /// <summary>Counts an advertisement that was watched to its end, and reports the count for the current level.</summary>
    public static void RecordWatchedAd(AdPlacementForEvents placement) =>
        SendInterstitialWatchedPerLevelEvent(SaveData.Instance.Level, placement, AdPlacementPrefs.IncrementAdCount(placement));

    public static void SendIAPPurchaseEvent(int playerLevel) => Design($"Purchase:Level:Level_{playerLevel}");

    public static void SendResourceEventForSource(int amount, SourceType sourceType, string itemId) =>
        Resource(ResourceFlow.Source, amount, sourceType.ToString(), itemId);

    /// <summary>Reports the pizza income since the last purchase first, even when there was none.</summary>
    public static void SendResourceEventForSink(int amount, SinkType sinkType, string itemId)
    {
        // The income is read once, and that same figure is later subtracted instead of the counter
        // being set to zero. If 120 is read and 30 more is earned before the subtraction, the 30
        // stays for the next report.
        int earned = EventPrefs.sourceEarnedInInterval;
        SendResourceEventForSource(earned, SourceType.Ingame, "Pizza Selling");
        EventPrefs.sourceEarnedInInterval -= earned;
        Resource(ResourceFlow.Sink, amount, sinkType.ToString(), itemId);
    }

    /// <summary>
    /// Uses the same two texts as the completion event, so that a level's start and finish can be
    /// matched.
    /// </summary>
    public static void LevelStartGameEvents(int levelNumber) => Analytics.ProgressionEvent(ProgressionStatus.Start, "Levels", $"Level_{levelNumber}");

    public static void LevelCompleteGameEvents(int levelNumber) => Analytics.ProgressionEvent(ProgressionStatus.Complete, "Levels", $"Level_{levelNumber}");

    /// <summary>
    /// The area methods below set this same dimension, each with its own fixed text, while here the
    /// caller supplies it.
    /// </summary>
    public static void ConveyorCustomDimension(string dimension) => Analytics.SetCustomDimension(UnlockDimension, dimension);

    public static void TakeawayCustomDimension() => Analytics.SetCustomDimension(UnlockDimension, GameConstants.DIMENSION_STRING_FOR_TAKEAWAY_UNLOCK);

    public static void DriveThuCustomDimension() => Analytics.SetCustomDimension(UnlockDimension, GameConstants.DIMENSION_STRING_FOR_DRIVETHRU_UNLOCK);

    public static void DineInCustomDimension() => Analytics.SetCustomDimension(UnlockDimension, GameConstants.DIMENSION_STRING_FOR_DINEIN_UNLOCK);

    public static void LevelUnlockAttributionEvents(int levelNumber)
    {
        // Only levels 2 to 11 have a token. Any other level yields null, so nothing is tracked or
        // logged for it.
        string? token = levelNumber switch
        {
            2 => GameConstants.LEVEL_2_ATTRIBUTION_TOKEN,
            3 => GameConstants.LEVEL_3_ATTRIBUTION_TOKEN,
            4 => GameConstants.LEVEL_4_ATTRIBUTION_TOKEN,
            5 => GameConstants.LEVEL_5_ATTRIBUTION_TOKEN,
            6 => GameConstants.LEVEL_6_ATTRIBUTION_TOKEN,
            7 => GameConstants.LEVEL_7_ATTRIBUTION_TOKEN,
            8 => GameConstants.LEVEL_8_ATTRIBUTION_TOKEN,
            9 => GameConstants.LEVEL_9_ATTRIBUTION_TOKEN,
            10 => GameConstants.LEVEL_10_ATTRIBUTION_TOKEN,
            11 => GameConstants.LEVEL_11_ATTRIBUTION_TOKEN,
            _ => null,
        };
        if (token is not null)
        {
            Attribute($"level {levelNumber}", token);
        }
    }

    public static void DeliveryBoyPurchasedAttributionEvent() => Attribute("a delivery boy", GameConstants.DELIVERY_BOY_ATTRIBUTION_TOKEN);

    public static void WorkerPurchasedAttributionEvent() => Attribute("a worker", GameConstants.WORKER_ATTRIBUTION_TOKEN);

    public static void CleanerPurchasedAttributionEvent() => Attribute("a cleaner", GameConstants.CLEANER_ATTRIBUTION_TOKEN);

    /// <summary>
    /// Reports three quarters of the value passed in, so the caller must give the full amount: 10
    /// is logged as 7.5.
    /// </summary>
    public static void SendIAPRevenueEventForCloudAnalytics(double value)
    {
        const string Name = "Net_Purchase";
        var parameter = new EventParameter("value", value * NetShare);
        OutsideServices.Current.CloudAnalytics.LogEvent(Name, parameter);
        DebugLogEvent(Name, parameter);
    }

    private static int LineNumber(PizzaType pizzaType) => (int)pizzaType + 1;

    /// <summary>
    /// The logged text is exactly the one sent, so the game log can be compared with the reports.
    /// </summary>
    private static void Design(string name)
    {
        Analytics.DesignEvent(name);
        GameLog.ShowMessage(name);
    }

    /// <summary>
    /// Every resource event uses the one currency, and the flow alone tells income from spending,
    /// so a sink's amount is passed on without a change of sign.
    /// </summary>
    private static void Resource(ResourceFlow flow, int amount, string itemType, string itemId)
    {
        GameLog.ShowMessage($"SendingResourceEventAs({flow}, \"{Currency}\", {amount}, {itemType}, {itemId})");
        Analytics.ResourceEvent(flow, Currency, amount, itemType, itemId);
    }

    /// <summary>
    /// The milestone is wording for the log only. The service receives nothing but the token.
    /// </summary>
    private static void Attribute(string milestone, string token)
    {
        GameLog.ShowMessage("Sending the attribution event for " + milestone);
        OutsideServices.Current.Attribution.TrackEvent(token);
    }

    /// <summary>
    /// Writes the event name and then one line per parameter between two rules of 39 equals signs.
    /// It only logs, so the event itself must be sent separately.
    /// </summary>
    private static void DebugLogEvent(string eventName, params EventParameter[] parameters)
    {
        const string Header = "<b><color=green>Cloud Analytics Event Log : </color></b>";
        string rule = new('=', 39);
        GameLog.ShowMessage(rule);
        GameLog.ShowMessage(Header + eventName);
        foreach (var (name, value) in parameters)
        {
            GameLog.ShowMessage($"{Header}Parameter Name: {name}, Value: {value}");
        }

        GameLog.ShowMessage(rule);
    }
}
