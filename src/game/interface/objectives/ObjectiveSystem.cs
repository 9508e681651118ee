/*
 * Leads the player through the chain of goals, with the save record holding the position in it.
 * SetObjectiveData puts the current goal on the card. Events from ObjectiveEventsInvoker then
 * refresh the progress if they concern that goal, and CheckCompletion switches the card between
 * open and completed. A press on the button goes to ShowCurrentTarget while the goal is open, and
 * to ClaimReward once it is met. The claim ends in PayAndAdvance, which pays, moves the index on
 * and calls SetObjectiveData again.
 */
namespace Crustworks.Interface;

/// <summary>
/// Gives the player one goal at a time. Its button shows where to act while the goal is open, and claims the reward once
/// it is met. It must sit on an object that stays active: tables are upgraded while the heads-up display is hidden.
/// </summary>
public sealed class ObjectiveSystem : Component
{
    private const float FlightSeconds = 0.8f;
    private const float IconSeconds = 0.9f;

    /// <summary>
    /// Holds one action at a time: a later SetButtonCallback replaces the earlier one.
    /// </summary>
    private Action? _buttonCallback;
    /// <summary>
    /// True from the press that claims until PayAndAdvance has moved on. It keeps the reward from
    /// being claimed twice and the button from being enabled in between.
    /// </summary>
    private bool _isClaiming;
    private int _claimedReward;

    public required Button _objectiveButton { get; init; }

    public required TargetReferencesHolder _targetReferencesHolder { get; init; }

    public required TargetSpritesHolder targetSpritesHolder { get; init; }

    public required Picture _targetImage { get; init; }

    public required ObjectiveUiHandler objectiveUiHandler { get; init; }

    public required DineInUpgrades _dineInUpgrades { get; init; }

    public IReadOnlyList<ObjectiveData> objectives { get; init; } = [];

    /// <summary>None once the chain is finished.</summary>
    public ObjectiveData? CurrentObjective => Save.CurrentObjectiveIndex is var index and >= 0 && index < objectives.Count ? objectives[index] : null;

    /// <summary>
    /// False both for a goal that is met and for a finished chain, so callers that need to tell
    /// these apart must also look at CurrentObjective.
    /// </summary>
    public bool IsObjectiveInProgress => CurrentObjective is { } goal && goal.GetProgress() < goal.GetTargetValue();

    private static SaveData Save => SaveData.Instance;

    /// <summary>
    /// Needs the save record to be loaded, since the current goal is looked up there. With a
    /// finished chain the card is not shown, and SetObjectiveData turns it off.
    /// </summary>
    public void Initialize()
    {
        if (CurrentObjective is not null)
        {
            objectiveUiHandler.ShowObject();
        }

        SetObjectiveData();
    }

    public void SetObjectiveData()
    {
        // Comes before the check for a goal, so that the last goal's highlight also ends when the
        // chain does.
        objectiveUiHandler.StopHighlight();
        if (CurrentObjective is not { } goal)
        {
            objectiveUiHandler.TurnObjectOff();
            return;
        }

        // Without a sprite for this goal, the picture keeps the one it has.
        _targetImage.Sprite = targetSpritesHolder.GetSprite(goal) ?? _targetImage.Sprite;
        objectiveUiHandler.SetObjectiveName(CSVReader.Text(goal.ObjectiveKey));
        // The keys count from 1 and the index from 0, so the first goal logs Objective.no1.
        GameLog.ShowMessage(CSVReader.Text($"Objective.no{Save.CurrentObjectiveIndex + 1}"));
        GameLog.ShowMessage($"Current Objective name: {goal.GetName()}");
        ShowProgress(goal);
        // A new goal may be met already, as most kinds read lasting totals. This check offers its
        // reward at once instead of waiting for an event that may not come.
        CheckCompletion();
    }

    /// <summary>Adds an action for the moment when the camera arrives at a machine that the objective asks for.</summary>
    public void SetButtonCallback(Action action, bool removeOnCompletion) => _buttonCallback = () =>
    {
        action();
        // With removeOnCompletion the action runs for one arrival; otherwise it runs again each
        // time the player is taken to a machine.
        if (removeOnCompletion)
        {
            _buttonCallback = null;
        }
    };

    /// <summary>
    /// Takes the player to the place where the current goal is worked on, mostly by moving the
    /// camera. Nothing happens when the chain is finished or the kind has no case.
    /// </summary>
    public void ShowCurrentTarget()
    {
        var targets = _targetReferencesHolder;
        switch (CurrentObjective)
        {
            case { IsUnlockingAMachine: true } goal:
                // The callback is looked up when the camera arrives, not when the pan starts, so
                // one that is set or removed on the way still counts.
                PanTo(targets.GetMachinePosition(goal.PizzaType, goal.MachineType, ObjectiveType.Unlock), () => _buttonCallback?.Invoke());
                break;
            case { IsUnlockingArea: true } goal:
                PanTo(targets.GetAreaPosition(goal.AreaType));
                break;
            case { IsUnlockingAWorker: true } goal:
                PanTo(targets.GetWorkerPosition(goal.WorkerType));
                break;
            case { IsUsingUpgrader: true } goal:
                // The row can be highlighted only after it exists, so this waits for the panel to
                // report that its rows have arrived.
                UiManager.Instance.ShowUpgradesPanel(() => HighlightUpgrader(goal.UpgraderType));
                break;
            case { IsUpgradingATable: true }:
                HighlightUpgradeableTable();
                break;
            case { IsUnlockingATable: true }:
                HighlightUnlockableTable();
                break;
            case { IsObjectTypeServing: true }:
                HighlightServingArea();
                break;
            case { IsObjectTypeExpand: true }:
                PanTo(targets.GetExpandButtonPosition());
                break;
            case { IsObjectTypeStarsCollection: true }:
                HighlightStarsCollectionSpot();
                break;
        }
    }

    public void HighlightServingArea()
    {
        if (CurrentObjective is { } goal)
        {
            PanTo(_targetReferencesHolder.GetServingAreaPosition(goal.CustomerType));
        }
    }

    public void HighlightStarsCollectionSpot()
    {
        // Stars are sought at a machine's upgrade spot, not its unlock spot. If the production
        // lines name no machine, the camera stays where it is.
        if (ProductionLinesHandler.Instance.GetMachineData() is { } machine)
        {
            PanTo(_targetReferencesHolder.GetMachinePosition(machine.PizzaType, machine.MachineType, ObjectiveType.Upgrade));
        }
    }

    /// <summary>
    /// Must mirror OnDisabled line by line. The events are static, so a handler left behind would
    /// still be called after this object is disabled, and one added twice would count an order
    /// twice.
    /// </summary>
    protected override void OnEnabled()
    {
        ObjectiveEventsInvoker.OnUpgraderUpgrade += OnUpgraderUpgrade;
        ObjectiveEventsInvoker.OnMachineUnlock += OnMachineUnlock;
        ObjectiveEventsInvoker.OnWorkerUnlock += OnWorkerUnlock;
        ObjectiveEventsInvoker.OnOrderServed += OnOrderServed;
        ObjectiveEventsInvoker.OnAreaUnlocked += OnAreaUnlocked;
        ObjectiveEventsInvoker.OnStarsCollected += OnStarsCollected;
        ObjectiveEventsInvoker.OnAreaExpanded += OnAreaExpanded;
        ObjectiveEventsInvoker.OnTableUnlock += OnTableUnlock;
        ObjectiveEventsInvoker.OnTableUpgrade += OnTableUpgrade;
        _objectiveButton.Clicked += OnClickObjectiveButton;
    }

    protected override void OnDisabled()
    {
        ObjectiveEventsInvoker.OnUpgraderUpgrade -= OnUpgraderUpgrade;
        ObjectiveEventsInvoker.OnMachineUnlock -= OnMachineUnlock;
        ObjectiveEventsInvoker.OnWorkerUnlock -= OnWorkerUnlock;
        ObjectiveEventsInvoker.OnOrderServed -= OnOrderServed;
        ObjectiveEventsInvoker.OnAreaUnlocked -= OnAreaUnlocked;
        ObjectiveEventsInvoker.OnStarsCollected -= OnStarsCollected;
        ObjectiveEventsInvoker.OnAreaExpanded -= OnAreaExpanded;
        ObjectiveEventsInvoker.OnTableUnlock -= OnTableUnlock;
        ObjectiveEventsInvoker.OnTableUpgrade -= OnTableUpgrade;
        _objectiveButton.Clicked -= OnClickObjectiveButton;
    }

    private static void PanTo(Vector3 position, Action? onArrival = null) => CameraController.Instance.Pan(position, onArrival);

    private void HighlightUpgrader(UpgraderType type)
    {
        // If the row cannot be found, the panel simply stays open without a highlight.
        if (_targetReferencesHolder.GetUpgrader(type) is { } row)
        {
            FocusStealer.Instance.StealFocus(row, HandIndicatorPosition.Bottom);
        }
    }

    private void HighlightUpgradeableTable()
    {
        // Asking is what moves the camera.
        if (!_dineInUpgrades.IsAnyTableUpgradeable())
        {
            GameLog.ShowError("No upgradeable tables");
        }
    }

    private void HighlightUnlockableTable()
    {
        if (_dineInUpgrades.ReturnMostRecentUnlockableTableTransform() is { } table)
        {
            PanTo(table.Position);
        }
        else
        {
            GameLog.ShowError("No unlockable tables");
        }
    }

    private void OnUpgraderUpgrade(UpgraderType row) => RefreshIf(CurrentObjective is { IsObjectTypeUpgrade: true } goal && goal.UpgraderType == row);

    private void OnMachineUnlock(PizzaType line, MachineType machine) =>
        RefreshIf(CurrentObjective is { IsUnlockingAMachine: true } goal && goal.PizzaType == line && goal.MachineType == machine);

    private void OnWorkerUnlock(WorkerTypes kind)
    {
        if (kind == WorkerTypes.Cleaner)
        {
            // A new cleaner is announced before it is in the save record.
            this.After(0, Refresh);
        }
        else
        {
            Refresh();
        }

        // Reads the current goal when it runs, so the delayed call for a cleaner judges the goal
        // of that moment.
        void Refresh() => RefreshIf(CurrentObjective is { IsUnlockingAWorker: true } goal && goal.WorkerType == kind);
    }

    private void OnAreaUnlocked(AreaUnlock area)
    {
        if (CurrentObjective is { IsUnlockingArea: true } goal && goal.AreaType == area)
        {
            GameLog.ShowMessage($"Unlocking area {area}");
            RefreshIf(true);
        }
    }

    private void OnStarsCollected() => RefreshIf(CurrentObjective is { IsObjectTypeStarsCollection: true });

    private void OnAreaExpanded() => RefreshIf(CurrentObjective is { IsObjectTypeExpand: true });

    private void OnTableUnlock() => RefreshIf(CurrentObjective is { IsUnlockingATable: true });

    private void OnTableUpgrade() => RefreshIf(CurrentObjective is { IsUpgradingATable: true });

    private void OnOrderServed(CustomerTypes customers)
    {
        // Orders of another kind do not count, though they are announced in the same way.
        if (CurrentObjective is not { IsObjectTypeServing: true } goal || goal.CustomerType != customers)
        {
            return;
        }

        // Stops at the target. With 9 of 10 served, the next order makes it 10 and completes the
        // goal; later ones leave it at 10 and do not play the completion again while the reward
        // waits.
        if (Save.OrdersServed < goal.CustomersToServe)
        {
            Save.OrdersServed++;
            CheckCompletion();
        }

        ShowProgress(goal);
    }

    /// <summary>
    /// The shared end of the event handlers: they decide whether the event concerns the current
    /// goal, and this updates the card. During a claim the numbers still change, but
    /// CheckCompletion leaves the state alone.
    /// </summary>
    private void RefreshIf(bool applies)
    {
        if (applies && CurrentObjective is { } goal)
        {
            ShowProgress(goal);
            CheckCompletion();
        }
    }

    private void ShowProgress(ObjectiveData goal) => objectiveUiHandler.SetObjectiveStatus(goal.GetProgress(), goal.GetTargetValue());

    private void CheckCompletion()
    {
        // Without this, an event during the reward's flight would restart the completion effects
        // or enable the button again.
        if (_isClaiming)
        {
            return;
        }

        if (IsObjectiveInProgress)
        {
            objectiveUiHandler.SetObjectiveState(ObjectiveState.InProgress);
            _objectiveButton.Interactable = true;
            return;
        }

        objectiveUiHandler.SetObjectiveState(ObjectiveState.Completed);
        objectiveUiHandler.SetReward();
        // Runs when the punch reports back, and by then the player may have pressed. Asking for
        // _isClaiming at that moment keeps a claim in progress from getting its button back.
        objectiveUiHandler.PunchObjective(() => _objectiveButton.Interactable = !_isClaiming);
        objectiveUiHandler.StartCounting();
    }

    private void OnClickObjectiveButton()
    {
        // Decided afresh from the save record at each press, so the button does the right thing
        // even if the card has not been refreshed.
        if (IsObjectiveInProgress)
        {
            ShowCurrentTarget();
        }
        else if (CurrentObjective is not null && !_isClaiming)
        {
            ClaimReward();
        }
    }

    private void ClaimReward()
    {
        // Set before anything else starts, so that events raised during the flight already find
        // the claim under way.
        _isClaiming = true;
        _objectiveButton.Interactable = false;
        // Taken before the flight begins, since the amount on offer could change while the cash is
        // in the air.
        _claimedReward = objectiveUiHandler.HoldReward();
        PlayerEconomySystem.Instance.RewardCashModern(objectiveUiHandler.GetRewardStartPoint(), FlightSeconds, IconSeconds, PayAndAdvance);
    }

    /// <summary>Pays what the card showed when it was pressed, whatever was bought during the flight.</summary>
    private void PayAndAdvance()
    {
        int reward = _claimedReward;
        // Sent before the index moves on, so that it reports the goal that was just finished.
        EventManager.SendObjectiveClaimEvent(Save.CurrentObjectiveIndex);
        EventManager.SendResourceEventForSource(reward, SourceType.Ingame, "Objective Reward Claimed");
        GameLog.ShowMessage($"Objective Reward Claimed : {reward}");
        PlayerEconomySystem.Instance.AddCashStatic(reward);
        Save.CurrentObjectiveIndex++;
        // Serving goals start from zero, so orders from an earlier one do not carry over. The
        // other kinds read totals that must not be reset.
        if (CurrentObjective is { IsObjectTypeServing: true })
        {
            Save.OrdersServed = 0;
        }

        // Cleared before the next goal is shown. Otherwise CheckCompletion would return early and
        // leave the button disabled.
        _isClaiming = false;
        SetObjectiveData();
    }
}
