/*
 * Keeps the cleaners in the scene in step with the hire records in the save. SetUpCleaners spawns
 * the recorded ones and has to run before a hire can take effect in the scene. A later hire
 * arrives as an event, replaces any temporary record and either starts a countdown or adds a
 * permanent cleaner. When the countdown ends, the temporary cleaner leaves at once or, if it still
 * has a table, after DineInManager hears that it is free.
 */
namespace DineInModule;

/// <summary>The cleaners on the payroll: those in the save, one bought for good, or one hired for two minutes.</summary>
public sealed class CleanersManager : Component
{
    public const int FullStaff = 2;

    private const float PopSeconds = 0.3f;
    private const float CleanerPopDelay = 0.2f;
    private const float HireMePopDelay = 0.4f;

    private Routine? temporaryCleanerRoutine;
    /// <summary>
    /// Only moves forward: a dismissal doesn't give its idle point back.
    /// </summary>
    private int idlePointIndex;
    /// <summary>
    /// Until this is set, a hire is only recorded, and SetUpCleaners spawns it later.
    /// </summary>
    private bool _isSetUp;

    public required Template<Cleaner> cleanerTemplate { get; init; }

    /// <summary>Handed out in order. The last one is shared by every further cleaner.</summary>
    public required IReadOnlyList<SceneObject> idlePoints { get; init; }

    public required SceneObject trashPoint { get; init; }

    public required SceneObject hireMeCleanerObj { get; init; }

    public required SceneObject _timerObject { get; init; }

    public required Label _timerText { get; init; }

    /// <summary>The cleaners without a table, the one who has waited longest first.</summary>
    public List<Cleaner> _availableCleaners { get; } = [];

    /// <summary>
    /// At most one at a time. Null again once that cleaner is dismissed or kept for good.
    /// </summary>
    public Cleaner? tempCleanerRef { get; private set; }

    /// <summary>
    /// The save's own list, so adding or removing here changes the save data directly.
    /// </summary>
    private static List<WorkerSaveState> Records => SaveData.Instance.CleanerSaveStates;

    private static WorkerSaveState? TemporaryRecord => Records.FindLast(record => record.unlockedState == UnlockedState.Temporary);

    public void SetUpCleaners()
    {
        _isSetUp = true;
        // A hire that has served exactly the full time is over too, and gets no cleaner.
        Records.RemoveAll(record => record is { unlockedState: UnlockedState.Temporary, TimeServed: >= HireCountdown.Seconds });
        foreach (var record in Records.Where(record => record.unlockedState == UnlockedState.Permanent))
        {
            SpawnCleaner(record.unlockedState);
        }

        if (TemporaryRecord is { } temporary)
        {
            StartTemporaryHire(temporary);
        }

        // No cleaner has been sent to work yet during setup, so the list counts the whole staff:
        // one permanent cleaner leaves the offer up, two hide it.
        hireMeCleanerObj.Active = _availableCleaners.Count < FullStaff && tempCleanerRef is null;
        if (hireMeCleanerObj.Active)
        {
            PopIn(hireMeCleanerObj, HireMePopDelay);
        }
    }

    /// <summary>
    /// Needs at least one idle point. The new cleaner can be given a table immediately, even while
    /// it is still popping in.
    /// </summary>
    public void SpawnCleaner(UnlockedState state)
    {
        var station = idlePoints[idlePointIndex];
        var cleaner = cleanerTemplate.Take(station.Position, station.Rotation);
        cleaner.SetUnlockedState(state, station, trashPoint);
        PopIn(cleaner.Object, CleanerPopDelay);
        // Stops at the last index: with three points, four cleaners get 0, 1, 2 and 2.
        idlePointIndex = Math.Min(idlePointIndex + 1, idlePoints.Count - 1);
        _availableCleaners.Add(cleaner);
        if (state == UnlockedState.Temporary)
        {
            tempCleanerRef = cleaner;
        }
    }

    /// <summary>A cleaner whose time ran out has finished its last table.</summary>
    public void RemoveTempCleaner(Cleaner cleaner)
    {
        // Ignores a cleaner who has been made permanent in the meantime.
        if (cleaner == tempCleanerRef)
        {
            Dismiss(cleaner);
            Log.Info("cleaner wise removal");
        }
    }

    /// <summary>Lets one of <see cref="_availableCleaners"/> go.</summary>
    public void RemoveCleaner(int index)
    {
        if (index >= 0 && index < _availableCleaners.Count)
        {
            LetGoWhenFree(_availableCleaners[index]);
        }
    }

    protected override void OnEnabled() => DineInModuleEvents.OnCleanerUnlockedEvent += DineInModuleEvents_OnCleanerUnlockedEvent;

    protected override void OnDisabled() => DineInModuleEvents.OnCleanerUnlockedEvent -= DineInModuleEvents_OnCleanerUnlockedEvent;

    private static void PopIn(SceneObject target, float delay)
    {
        target.Scale = Vector3.Zero;
        target.ScaleTo(1, PopSeconds).After(delay).Eased(Ease.OutBack);
    }

    private void DineInModuleEvents_OnCleanerUnlockedEvent(UnlockedState state)
    {
        ObjectiveEventsInvoker.NotifyWorkerUnlock(WorkerTypes.Cleaner);
        hireMeCleanerObj.Active = false;
        // A countdown left running would later let the newly hired cleaner go, as it acts on
        // whoever tempCleanerRef holds by then.
        temporaryCleanerRoutine?.Stop();

        // The new record takes the place of a temporary one, which is gone already if its cleaner is working overtime.
        Records.RemoveAll(record => record.unlockedState == UnlockedState.Temporary);
        var hired = new WorkerSaveState { unlockedState = state };
        Records.Add(hired);
        // The record is already in the list, so a hire made before setup is not lost.
        if (!_isSetUp)
        {
            return;
        }

        if (state == UnlockedState.Temporary)
        {
            StartTemporaryHire(hired);
        }
        else
        {
            AddPermanentCleaner();
        }
    }

    private void AddPermanentCleaner()
    {
        // A temporary cleaner still present is promoted instead of a second one being spawned.
        // Clearing the mark matters if it was finishing its last table, or it would leave
        // afterwards.
        if (tempCleanerRef is { } stays)
        {
            (stays.cleanerUnlockedState, stays.markForRemovalIfTemporary) = (UnlockedState.Permanent, false);
        }
        else
        {
            SpawnCleaner(UnlockedState.Permanent);
        }

        (tempCleanerRef, _timerObject.Active) = (null, false);
    }

    private void StartTemporaryHire(WorkerSaveState record)
    {
        // A cleaner working overtime is kept for the new hire; the mark is cleared below so that
        // it stays.
        if (tempCleanerRef is null)
        {
            SpawnCleaner(UnlockedState.Temporary);
        }

        tempCleanerRef!.markForRemovalIfTemporary = false;
        temporaryCleanerRoutine = Run(TrackTemporaryCleaner(record));
    }

    private Steps TrackTemporaryCleaner(WorkerSaveState record)
    {
        yield return Wait.For(HireCountdown.Count(_timerObject, _timerText, record));
        // Removed before the cleaner has left, so a cleaner finishing its last table has no record
        // and would not return after a reload.
        Records.Remove(record);
        if (tempCleanerRef is { } cleaner)
        {
            LetGoWhenFree(cleaner);
        }
    }

    /// <summary>Only a table is worth waiting for: a cleaner on its way back to its station would never report free again.</summary>
    private void LetGoWhenFree(Cleaner cleaner)
    {
        _timerObject.Active = false;
        // Having no table covers both sleeping and walking home.
        if (cleaner.tableToBeCleaned is null)
        {
            Dismiss(cleaner);
            Log.Info("index wise removal");
        }
        else
        {
            cleaner.markForRemovalIfTemporary = true;
            Log.Info("marked for removal");
        }
    }

    private void Dismiss(Cleaner cleaner)
    {
        cleaner.markForRemovalIfTemporary = false;
        cleaner.Object.ReturnToPool();
        // Does nothing for a cleaner coming straight from its last table, who was never put back
        // on the list.
        _availableCleaners.Remove(cleaner);
        // Letting a permanent cleaner go must not lose track of the temporary one.
        tempCleanerRef = cleaner == tempCleanerRef ? null : tempCleanerRef;
        hireMeCleanerObj.Active = true;
    }
}
