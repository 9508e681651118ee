/*
 * Carries one cleaning job through a chain of arrivals and callbacks. GetToWork stores the table
 * and enters the working state, which walks there, picks up litter frame by frame and sends the
 * cleaner to the bin. ThrowTrashIn then empties the stack, clears the table and reports free, and
 * the listener decides what comes next. SetUnlockedState has to be called before the first walk
 * back or to the bin, since it supplies both places.
 */
namespace DineInModule;

/// <summary>Sleeps until a table is littered, carries the litter to the bin, and reports back.</summary>
public sealed class Cleaner : CharacterStateManager, IFrameUpdate
{
    private const float TurnSeconds = 0.3f;
    private const float PickUpSeconds = 0.25f;
    private const float PauseBeforeBin = 1;
    private const float ThrowHeight = 1.5f;
    private const float ThrowSeconds = 0.1f;

    /// <summary>
    /// The litter being carried, in the order picked up; a piece's index is its place in the stack.
    /// </summary>
    private readonly List<TrashObject> trashObjects = [];
    private SceneObject? cleaningStation;
    private SceneObject? trashPoint;

    public required SceneObject _stackPoint { get; init; }

    public required CharacterMovement _characterMovement { get; init; }

    public required ParticleEmitter sleepingParticles { get; init; }

    public required SoundSource audioSource { get; init; }

    /// <summary>Set until its litter is in the bin. A cleaner on its way back has none, and can be given the next.</summary>
    public MainTable? tableToBeCleaned { get; private set; }

    public CleanerState state { get; internal set; }

    public UnlockedState cleanerUnlockedState { get; internal set; }

    /// <summary>Its time ran out in the middle of a job, so it leaves when it is next free.</summary>
    public bool markForRemovalIfTemporary { get; internal set; }

    /// <summary>Standing at its table and picking litter up.</summary>
    public bool startCleaning { get; internal set; }

    public void FrameUpdate() => CurrentState?.UpdateState();

    public void SetUnlockedState(UnlockedState unlockedState, SceneObject idlePoint, SceneObject trashPoint) =>
        (cleanerUnlockedState, cleaningStation, this.trashPoint) = (unlockedState, idlePoint, trashPoint);

    public void GetToWork(MainTable table)
    {
        // A second table is ignored, not queued, so callers should only pass one to a cleaner that
        // has none.
        if (tableToBeCleaned is null)
        {
            tableToBeCleaned = table;
            SetState<CleanerWorkingState>();
        }
    }

    /// <summary>
    /// The idle state starts on arrival only, so the cleaner doesn't sleep while walking.
    /// </summary>
    public void MoveToCleaningStation() => WalkTo(cleaningStation!, SetState<CleanerIdleState>);

    public void PlaySleepingParticles(bool show)
    {
        sleepingParticles.Object.Active = show;
        if (show)
        {
            sleepingParticles.Play();
        }
    }

    internal void MoveToTable()
    {
        state = CleanerState.Working;
        // Picking up waits for this flag, which keeps the cleaner from collecting litter while
        // still walking.
        WalkTo(tableToBeCleaned!.AvailableTablePosition, () => startCleaning = true);
    }

    internal void CollectTrash(TrashObject trash)
    {
        trashObjects.Add(trash);
        // The piece is already in the list, so the first gets index 0, the second 1.
        StackItem(trash, trashObjects.Count - 1);
        _characterMovement.StartCarryingAnimation();
        AudioManager.Instance?.PlaySFXOnSource(audioSource, SFX.TrashPick, 1);
    }

    internal void MoveToTrashPoint() => this.AfterReal(PauseBeforeBin, () => WalkTo(trashPoint!, () => Run(ThrowTrashIn())));

    protected override void InitStates()
    {
        _states[typeof(CleanerIdleState)] = new CleanerIdleState(this);
        _states[typeof(CleanerWorkingState)] = new CleanerWorkingState(this);
    }

    /// <summary>
    /// The states have to be registered before OnEnabled asks for the idle one.
    /// </summary>
    protected override void OnCreated() => InitStates();

    protected override void OnEnabled() => SetState<CleanerIdleState>();

    private void StackItem(TrashObject trash, int index) => Stacking.Hop(trash.Object, _stackPoint, index, PickUpSeconds);

    /// <summary>
    /// On arrival the cleaner starts turning to the point's own heading, and the callback runs
    /// without waiting for the turn.
    /// </summary>
    private void WalkTo(SceneObject point, Action onArrival) => _characterMovement.SetDestination(point.Position, () =>
    {
        Object.TurnTo(Space.Yaw(point.Yaw), TurnSeconds);
        onArrival();
    });

    /// <summary>
    /// Pieces go one after another, 0.1 seconds each, so five take about half a second.
    /// </summary>
    private Steps ThrowTrashIn()
    {
        foreach (var trash in trashObjects)
        {
            trash.Object.Reparent(null);
            trash.Object.JumpTo(trashPoint!.Position, ThrowHeight, ThrowSeconds);
            yield return Wait.Seconds(ThrowSeconds);
            trash.Object.ReturnToPool();
        }

        AudioManager.Instance?.PlaySFXOnSource(audioSource, SFX.TrashDrop, 1);
        // Cleared after the loop, because changing the list while it is being enumerated would
        // throw.
        trashObjects.Clear();
        // Has to come before the free event: its handler may call GetToWork at once, which refuses
        // a cleaner that still has a table.
        tableToBeCleaned = null;
        _characterMovement.PlayCarryingAnimation(false);
        DineInModuleEvents.InvokeCleanerFreeEvent(this);
    }
}
