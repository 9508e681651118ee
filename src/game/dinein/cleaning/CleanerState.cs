/*
 * Defines what a cleaner does asleep and at work. Cleaner.FrameUpdate polls the current state, and
 * the working state acts only between arrival at the table and the last piece of litter.
 */
namespace DineInModule;

public enum CleanerState
{
    Idle,
    Working,
}

/// <summary>Asleep at the station.</summary>
public sealed class CleanerIdleState(Cleaner cleaner) : ICharacterState
{
    public void EnterState()
    {
        cleaner.state = CleanerState.Idle;
        cleaner.PlaySleepingParticles(true);
    }

    public void UpdateState()
    {
    }

    public void ExitState() => cleaner.PlaySleepingParticles(false);
}

/// <summary>From being given a table until being back at the station.</summary>
public sealed class CleanerWorkingState(Cleaner cleaner) : ICharacterState
{
    private const float TrashPickupRate = 0.25f;

    private double nextTrashPickupTime;

    public void EnterState()
    {
        cleaner.MoveToTable();
        // Counted from setting out, so after a walk longer than 0.25 seconds the first piece is
        // picked up at once.
        nextTrashPickupTime = Clock.Now + TrashPickupRate;
    }

    public void UpdateState()
    {
        if (!cleaner.startCleaning || cleaner.tableToBeCleaned is not { } table)
        {
            return;
        }

        // Also holds for a table that never had litter. Otherwise the last piece goes first: of
        // three, indexes 2, 1, 0.
        if (table.trashObjects is not [.., var last])
        {
            cleaner.MoveToTrashPoint();
            // Lowered so that this branch runs once per job and not on each frame of the trip to
            // the bin.
            cleaner.startCleaning = false;
            table.CleanTable();
        }
        else if (Clock.Now >= nextTrashPickupTime)
        {
            nextTrashPickupTime = Clock.Now + TrashPickupRate;
            cleaner.CollectTrash(last);
            table.trashObjects.Remove(last);
        }
    }

    public void ExitState()
    {
    }
}
