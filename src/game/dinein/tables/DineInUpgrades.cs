/*
 * Links the tables to their prices and saved states, and handles their unlock and upgrade events.
 * A table's position in tablesData is its identity: the same index finds its save state, its
 * prices and, divided by TablesPerArea, its area, so the order must not change. Initialize has to
 * run before the events are of use, as it fills the save list and the prices. For an upgrade,
 * currentTableUpgradeInProgress marks the one table that the panel shows from opening to closing.
 */
namespace DineInModule;

/// <summary>The tables in the order they are sold: their prices, their saved states, and the upgrade panel's business.</summary>
public sealed class DineInUpgrades : Component
{
    /// <summary>
    /// Tables 0 and 1 belong to area 0, tables 2 and 3 to area 1, and so on.
    /// </summary>
    public const int TablesPerArea = 2;

    /// <summary>
    /// Null while the panel is closed. Upgrade and price events from a table other than this one
    /// are ignored.
    /// </summary>
    private MainTable? currentTableUpgradeInProgress;

    public required List<TablesData> tablesData { get; init; }

    public required TableUpgradeUIHandler tableUpgradeUIHandler { get; init; }

    public required IReadOnlyList<SceneObject> rowBasedExitPoints { get; init; }

    public required IReadOnlyList<SceneObject> rowBasedEntryPoints { get; init; }

    public IReadOnlyList<TablesData> Tables => tablesData;

    private static SaveData Save => SaveData.Instance;

    /// <summary>
    /// With area 1 open this gives the first 4 rows, or fewer if the list is shorter.
    /// </summary>
    private IEnumerable<TablesData> RowsInOpenAreas => tablesData.Take((Save.CurrentDineInArea + 1) * TablesPerArea);

    public void Initialize()
    {
        // Must come first, because the loop reads a saved state for each index.
        PopulateTablesSavableList();
        foreach (var (i, row) in tablesData.Index())
        {
            row.unlockPrice = JsonDataHandler.Instance.GetTableUnlockPrice(i);
            // Entry 0 is left alone, as it belongs to the stage a table starts with. Entry 1 takes
            // upgrade price 0, entry 2 takes price 1.
            for (int stage = 1; stage < row.upgradesPrice.Length; stage++)
            {
                row.upgradesPrice[stage] = JsonDataHandler.Instance.GetTableUpgradePrice(i, stage - 1);
            }

            var saved = Save.TableSaveStates[i];
            int area = i / TablesPerArea;
            row.table.upgradePrice = PriceAfter(row, saved.currentUpgradeIndex);
            // The fourth argument is true for tables up to the one now for sale, so later tables
            // wait their turn.
            row.table.Initialize(
                saved.isUnlocked, saved.currentUpgradeIndex, row.unlockPrice, Save.CurrentTableUnlockedIndex >= i,
                rowBasedExitPoints[area], rowBasedEntryPoints[area]);
        }
    }

    /// <summary>Gives every table that the save doesn't know yet its starting state.</summary>
    public void PopulateTablesSavableList()
    {
        // Skips the rows that are already saved: with 4 saved states and 6 tables, rows 4 and 5
        // are added at the end, which keeps the indexes matched.
        foreach (var row in tablesData.Skip(Save.TableSaveStates.Count))
        {
            Save.TableSaveStates.Add(new TableSaveState { isUnlocked = row.isUnlocked, currentUpgradeIndex = row.upgradeIndex });
        }
    }

    /// <summary>Also pans the camera to the table that it finds, which need not have been bought yet.</summary>
    public bool IsAnyTableUpgradeable()
    {
        // The last valid index of the price array is the top stage. With 4 entries, a table at
        // stage 3 no longer counts.
        if (RowsInOpenAreas.FirstOrDefault(row => row.table.currentStageIndex < row.upgradesPrice.Length - 1) is not { } found)
        {
            return false;
        }

        CameraController.Instance.PanCam(found.table.Object.Position, true, null);
        return true;
    }

    /// <summary>
    /// The first table still locked in the open areas, or null when each of them has been bought.
    /// </summary>
    public SceneObject? ReturnMostRecentUnlockableTableTransform() =>
        RowsInOpenAreas.FirstOrDefault(row => !row.table.IsUnlocked)?.table.AvailableTablePosition;

    protected override void OnEnabled()
    {
        DineInModuleEvents.OnRequestUpgradePrice += OnRequestUpgradePrice;
        DineInModuleEvents.OnRequestTableUnlockPrice += OnRequestTableUnlockPrice;
        DineInModuleEvents.OnTableUnlockedEvent += UnlockTable;
        DineInModuleEvents.OnTableUpgradedEvent += UpdateTableSavedStateInSaveData;
        DineInModuleEvents.OnTableNeedsUpgradeEvent += OnTableNeedsUpgradeEvent;
        DineInModuleEvents.OnTableUpgradePanelClosedEvent += OnTableUpgradePanelClosedEvent;
    }

    protected override void OnDisabled()
    {
        DineInModuleEvents.OnRequestUpgradePrice -= OnRequestUpgradePrice;
        DineInModuleEvents.OnRequestTableUnlockPrice -= OnRequestTableUnlockPrice;
        DineInModuleEvents.OnTableUnlockedEvent -= UnlockTable;
        DineInModuleEvents.OnTableUpgradedEvent -= UpdateTableSavedStateInSaveData;
        DineInModuleEvents.OnTableNeedsUpgradeEvent -= OnTableNeedsUpgradeEvent;
        DineInModuleEvents.OnTableUpgradePanelClosedEvent -= OnTableUpgradePanelClosedEvent;
    }

    /// <summary>
    /// The price of the stage after the given one, or 0 when there is none: with 4 entries, stage 3
    /// asks for index 4 and gets 0.
    /// </summary>
    private static int PriceAfter(TablesData row, int stage) => row.upgradesPrice.ElementAtOrDefault(stage + 1);

    /// <summary>
    /// Gives -1 for a table that isn't in the list, and the callers that index with it would then
    /// throw.
    /// </summary>
    private int IndexOf(MainTable table) => tablesData.FindIndex(row => row.table == table);

    private void OnRequestTableUnlockPrice(MainTable table) => table.unlockPrice = tablesData[IndexOf(table)].unlockPrice;

    private void OnRequestUpgradePrice(MainTable table)
    {
        if (table == currentTableUpgradeInProgress)
        {
            table.upgradePrice = PriceAfter(tablesData[IndexOf(table)], table.currentStageIndex);
        }
    }

    private void UnlockTable(MainTable table)
    {
        Save.TableSaveStates[IndexOf(table)].isUnlocked = true;
        // The index names the table for sale, so after table 0 is bought it becomes 1 and table 1
        // gets its button. Past the last table there is no row, and nothing is shown.
        EventManager.SendTableUnlockEvent(++Save.CurrentTableUnlockedIndex);
        tablesData.ElementAtOrDefault(Save.CurrentTableUnlockedIndex)?.table.SetUnlockButton(true);
        AudioManager.Instance.PlaySFX(SFX.TableUnlock);
        ObjectiveEventsInvoker.NotifyTableUnlock();
    }

    private void OnTableNeedsUpgradeEvent(MainTable table)
    {
        // One table at a time: a request that comes while the panel is in use is dropped.
        if (currentTableUpgradeInProgress is not null)
        {
            return;
        }

        // Set before the price request below, which ignores any table but this one. The price in
        // turn has to be current before the panel shows it.
        currentTableUpgradeInProgress = table;
        table.callForUpgrade = true;
        table.ShowUpgradeButton(false);
        OnRequestUpgradePrice(table);
        CameraController.Instance.FocusCameraOnTable(table.Object.Position, null);
        ShowInPanel(table);
        tableUpgradeUIHandler.ShowPanel(true);
    }

    private void UpdateTableSavedStateInSaveData(MainTable table)
    {
        if (table != currentTableUpgradeInProgress)
        {
            return;
        }

        int index = IndexOf(table);
        Save.TableSaveStates[index].currentUpgradeIndex = table.currentStageIndex;
        Save.TableUpgrades++;
        // Redraws the open panel with the new stage, so the player can go on upgrading without
        // closing it.
        ShowInPanel(table);
        AudioManager.Instance.PlaySFX(SFX.TableUpgrade);
        EventManager.SendTableUpgradeEvent(index, table.currentStageIndex);
        ObjectiveEventsInvoker.NotifyTableUpgrade();
    }

    private void OnTableUpgradePanelClosedEvent()
    {
        if (currentTableUpgradeInProgress is not { } table)
        {
            return;
        }

        table.callForUpgrade = false;
        // The button was hidden while the panel was open, and returns only if a further upgrade is
        // possible.
        table.ShowUpgradeButton(table.IsTableUpgradable);
        currentTableUpgradeInProgress = null;
        CameraController.Instance.FocusOut();
        CameraController.Instance.ActivateCamMovement();
    }

    /// <summary>
    /// Reads the price and stage stored on the table, so both must be up to date before the call.
    /// The panel's button gets the table's own UpgradeTable as its action.
    /// </summary>
    private void ShowInPanel(MainTable table) =>
        tableUpgradeUIHandler.SetUI(table.currentStageIndex, table.upgradePrice, table.IsTableUpgradable, table.UpgradeTable);
}
