/*
 * Runs a guest's visit as a state machine whose states call back into this class for the walking,
 * sitting and leaving. Being enabled picks a look and starts the walk to the counter; there
 * CollectPizza fills the stack, and GiveOrderState moves on once isOrderReceived and
 * isSeatAssigned are both true. MoveTowardsSeat leads to RotateToSit and PlacePizzasOnTable, which
 * ends by raising the sit event. StartEating and StopEating are called from outside the class, and
 * the latter leads through LeaveTheTable to Despawn. AssignSeat must come before the walk to the
 * table, which relies on the seat's position.
 */
namespace DineInModule;

/// <summary>A guest of the restaurant: queues, takes its plates to a seat, eats when the table is full, and leaves.</summary>
public sealed class DineInCustomer : CharacterStateManager, IStackManager, IOrderer, IFrameUpdate
{
    private const float TurnSeconds = 0.3f;
    private const float SitTurnSeconds = 0.5f;
    private const float SitDownSeconds = 0.1f;
    private const float SecondsBetweenPlates = 0.03f;
    private const float PauseBeforeEating = 1;
    private const float PauseBeforeLeaving = 2;

    /// <summary>
    /// One list reused for each walk. MoveAlongPath enumerates it across frames, so it may be
    /// refilled only after the previous routine has been stopped.
    /// </summary>
    private readonly List<Vector3> pathPoints = [];
    private SceneObject? AssignedSeatPosition;
    private SceneObject? rowEntryPoint;
    private SceneObject? rowExitPoint;
    private Routine? particlesRoutine;
    private Routine? _followPathRoutine;
    private int _capacity;

    public IReadOnlyList<DineInCustomerComponentRequirement> _customers { get; init; } = [];

    public required SceneObject _stackPoint { get; set; }

    public required CharacterMovement _characterMovement { get; init; }

    public required Label _capacityText { get; init; }

    public required SceneObject _capacityObject { get; init; }

    public required DineInCustomerAudioHandler _dineInCustomerAudioHandler { get; init; }

    public DineInCustomerVoiceType dineInCustomerVoiceType { get; set; }

    public required IReadOnlyList<ParticleEmitter> eatingParticles { get; init; }

    public MainTable? AssignedTable { get; private set; }

    public Seat? AssignedSeat { get; private set; }

    public SceneObject? exitPoint { get; set; }

    public bool isOrderReceived { get; set; }

    public bool isSeatAssigned { get; private set; }

    public bool isEating { get; private set; }

    public CustomerState customerState { get; internal set; }

    public int TotalCapacity => _capacity;

    public Vector3 StackPoint => _stackPoint.Position;

    public DineInCustomerAudioHandler DineInCustomerAudioHandlerRef => _dineInCustomerAudioHandler;

    /// <summary>
    /// The carried plates live in the movement component's list. Its count serves as the served
    /// amount, the label's number and the next stacking slot.
    /// </summary>
    private List<SceneObject> Plates => _characterMovement.Pizzas;

    public void FrameUpdate() => CurrentState?.UpdateState();

    /// <summary>
    /// Falls by one with each collected plate: a capacity of 3 with 2 plates leaves 1. It rises to
    /// the full capacity again once the plates are on the table and the list is cleared.
    /// </summary>
    public int GetRemainingCapacity() => _capacity - Plates.Count;

    public void SetCapacity(int capacity)
    {
        _capacity = capacity;
        UpdateCapacityText();
    }

    public void UpdateCapacityText() => Stacking.ShowCount(_capacityText, Plates.Count, _capacity);

    public void ShowCustomerCapacity(bool value) => _capacityObject.Active = value;

    public float SetTargetRotation(Quaternion rotation) => _characterMovement.SetTargetRotation(rotation);

    public void Despawn() => Object.ReturnToPool();

    /// <summary>The callback runs on arrival, without waiting for the turn to <paramref name="yAngle"/>.</summary>
    public void MoveTowardsPoint(Vector3 target, float yAngle, Action? onReachDestinationCallback = null) =>
        _characterMovement.SetDestination(target, () =>
        {
            Object.TurnTo(Space.Yaw(yAngle), TurnSeconds);
            onReachDestinationCallback?.Invoke();
        });

    public void MoveTowardsPoint(SceneObject target, Action? callback = null) => MoveTowardsPoint(target.Position, target.Yaw, callback);

    /// <summary>
    /// The plate joins the list before it is stacked, so Count - 1 is its own slot: the first plate
    /// goes to 0, the second to 1.
    /// </summary>
    public void CollectPizza(SceneObject pizza)
    {
        Plates.Add(pizza);
        UpdateCapacityText();
        StackItem(pizza, Plates.Count - 1);
        AudioManager.Instance?.PlaySFXOnSource(_dineInCustomerAudioHandler.AudioSourceRef, SFX.PizzaPick, 1);
        _characterMovement.StartCarryingAnimation();
    }

    public void StackItem(SceneObject pizza, int stackItemIndex) => Stacking.Hop(pizza, _stackPoint, stackItemIndex);

    public void StackItem(FinalDeliverablePizza pizzaObject, int stackItemIndex) => StackItem(pizzaObject.Object, stackItemIndex);

    /// <summary>
    /// Copies the seat's position and the row's entry point, so the walk needs nothing further from
    /// the table. The flag is what lets GiveOrderState leave the counter.
    /// </summary>
    public void AssignSeat(Seat assignedSeat, MainTable associatedTable)
    {
        (AssignedSeat, AssignedTable, isSeatAssigned) = (assignedSeat, associatedTable, true);
        AssignedSeatPosition = assignedSeat.customerPosition;
        rowEntryPoint = associatedTable.rowBasedEntryPoint;
    }

    public void StartEating()
    {
        // A repeated call would restart the voice clip and the particle routine, so it is ignored
        // until StopEating has cleared the flag.
        if (isEating)
        {
            return;
        }

        _characterMovement.PlayEatingAnimation(true);
        // Has to be true before the particle routine starts, because that routine loops only while
        // it is set.
        isEating = true;
        _dineInCustomerAudioHandler.PlayVoiceClip(DineInCustomerSoundType.Eating);
        particlesRoutine?.Stop();
        particlesRoutine = Run(PlayRandomParticles());
    }

    /// <summary>Gets up from the table, and sets off a moment later.</summary>
    public void StopEating(SceneObject? exitPoint)
    {
        _characterMovement.PlayEatingAnimation(false);
        _characterMovement.PlaySittingAnimation(false);
        // Clearing these ends the particle loop and resets the guest, so that a later visit
        // doesn't begin with an order already received or a seat already assigned.
        isEating = isOrderReceived = isSeatAssigned = false;
        (rowExitPoint, AssignedTable, AssignedSeat) = (exitPoint, null, null);
        this.After(PauseBeforeLeaving, LeaveTheTable);
    }

    /// <summary>
    /// Goes by way of the row's entry point, if there is one, and then to the seat. The sitting
    /// state begins only when the whole path has been walked.
    /// </summary>
    internal void MoveTowardsSeat() => FollowPath(rowEntryPoint, AssignedSeatPosition, () =>
    {
        _characterMovement.PlayWalkingAnimation(false);
        Object.TurnTo(Space.Yaw(AssignedSeatPosition!.Yaw), TurnSeconds);
        SetState<SittingAndEatingState>();
    });

    internal void RotateToSit()
    {
        var seat = AssignedSeatPosition!;
        // Each step waits for the one before: turn, slide onto the seat, then lay out the plates.
        Object.TurnTo(seat.Rotation, SitTurnSeconds).Then(() => Object.MoveTo(seat.Position, SitDownSeconds).Then(PlacePizzasOnTable));
    }

    protected override void InitStates()
    {
        _states[typeof(WalkingToPizzaPointState)] = new WalkingToPizzaPointState(this);
        _states[typeof(GiveOrderState)] = new GiveOrderState(this);
        _states[typeof(WalkingToTableState)] = new WalkingToTableState(this);
        _states[typeof(SittingAndEatingState)] = new SittingAndEatingState(this);
        _states[typeof(LeavingState)] = new LeavingState(this);
        _dineInCustomerAudioHandler.Initialize(dineInCustomerVoiceType);
    }

    /// <summary>
    /// The states are built once here and reused, whereas the look and the first state are set each
    /// time the guest is enabled.
    /// </summary>
    protected override void OnCreated() => InitStates();

    protected override void OnEnabled()
    {
        // Comes before the first state so that the walk starts with the chosen model's animator.
        SetRandomCustomer();
        SetState<WalkingToPizzaPointState>();
    }

    private void SetRandomCustomer()
    {
        // Without a list of looks the guest keeps the animator, stack point and voice that it
        // already has.
        if (_customers.Count == 0)
        {
            return;
        }

        var (look, voice) = Chance.Pick(_customers);
        foreach (var (other, _) in _customers)
        {
            // Shows the chosen model and hides the others, including the one from an earlier
            // visit.
            other.Animator.Object.Active = other == look;
        }

        // Animations and plates have to follow the visible model, so both references are switched
        // along with it.
        _characterMovement.characterAnimator = look.Animator;
        _stackPoint = look.StackObject;
        dineInCustomerVoiceType = voice;
        _dineInCustomerAudioHandler.Initialize(voice);
    }

    private void FollowPath(SceneObject? via, SceneObject? end, Action onComplete)
    {
        // Stopped before the list is cleared, since changing a list while a routine enumerates it
        // throws.
        _followPathRoutine?.Stop();
        pathPoints.Clear();
        foreach (var point in (ReadOnlySpan<SceneObject?>)[via, end])
        {
            // A missing point is left out. With both missing the path is empty, and onComplete
            // runs without any walking.
            if (point is not null)
            {
                pathPoints.Add(point.Position);
            }
        }

        _characterMovement.PlayWalkingAnimation(true);
        _followPathRoutine = Run(MoveAlongPath(onComplete));
    }

    private Steps MoveAlongPath(Action onComplete)
    {
        var agent = _characterMovement.navigationAgent;
        // The agent is on only during the walk. It is switched off before onComplete, so that it
        // doesn't steer the guest while the callback's tweens turn and seat it.
        agent.Enabled = true;
        foreach (var point in pathPoints)
        {
            agent.SetDestination(point);
            // Checks for arrival once per frame, and only then sets the next destination.
            while (!_characterMovement.CheckDestination(agent.Destination))
            {
                yield return Wait.Frame;
            }
        }

        agent.Enabled = false;
        onComplete();
    }

    private void PlacePizzasOnTable()
    {
        // Kept in a local because the delayed callbacks below use it, while StopEating sets
        // AssignedTable to null.
        var table = AssignedTable!;
        var source = _dineInCustomerAudioHandler.AudioSourceRef;
        var landing = new Sequence(Object);
        for (int i = 0; i < Plates.Count; i++)
        {
            var plate = Plates[i];
            // Stops a hop onto the stack that may still be running, so it can't pull the plate
            // away from its jump to the table.
            plate.KillTweens();
            plate.Reparent(null);
            // The table gets the plate before it is asked for a landing point.
            table.AddPizzaToTable(plate);
            plate.Rotation = Quaternion.Identity;
            var jump = plate.JumpTo(table.GetUpdatedPizzaStackPoint(), Chance.Between(1.5f, 1.8f), Chance.Between(0.2f, 0.3f));
            // Staggers the jumps: the first plate starts at once, the second after 0.03 seconds,
            // the third after 0.06. The sequence ends when the last one has landed.
            landing.Join(jump.After(i * SecondsBetweenPlates));
            AudioManager.Instance?.PlaySFXOnSource(source, SFX.PizzaDrop, source.Volume);
        }

        landing.Then(() =>
        {
            // The list is emptied only after the landing, as the loop above and the capacity both
            // depend on it.
            Plates.Clear();
            _characterMovement.PlaySittingAnimation(true);
            _characterMovement.PlayCarryingAnimation(false);
            this.After(PauseBeforeEating, () =>
            {
                // Shows the animation but leaves isEating false; that flag and the particles wait
                // for StartEating.
                _characterMovement.PlayEatingAnimation(true);
                DineInModuleEvents.InvokeCustomerSitEvent(this, table);
            });
        });
    }

    private Steps PlayRandomParticles()
    {
        while (isEating)
        {
            // An effect that is still playing is not restarted; that round simply passes without a
            // new one.
            if (eatingParticles.Count > 0 && Chance.Pick(eatingParticles) is { IsPlaying: false } effect)
            {
                effect.Play();
            }

            // The flag is read again only after this wait, so the effects can run on for up to
            // about 1.5 seconds after StopEating, which is less than the 2 seconds before the
            // guest sets off.
            yield return Wait.Seconds(Chance.Between(0.5f, 1.5f));
        }

        foreach (var effect in eatingParticles)
        {
            effect.Stop();
        }
    }

    private void LeaveTheTable()
    {
        // The guest passes the row's exit point, stored by StopEating, before the restaurant's
        // own, and returns to the pool at the end.
        FollowPath(rowExitPoint, exitPoint, () =>
        {
            _characterMovement.PlayWalkingAnimation(false);
            Despawn();
        });
        SetState<LeavingState>();
    }
}
