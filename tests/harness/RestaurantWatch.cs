/*
 * Adds the dine-in rules to the checks of the base watch. The base Check has to run first, as it
 * measures the time that the Tolerate calls here add to their clocks. Guests, tables and cleaners
 * are then compared with the pools, the lists and the save record. Two sets carry guests and
 * cleaners from check to check, because the queue and the list of available cleaners no longer
 * name those who have moved on.
 */
namespace Crustworks.Harness;

/// <summary>Also watches the restaurant: no guest, table or cleaner may stall, the queue may not dwindle, and nothing may pile up.</summary>
public class RestaurantWatch(HeadlessGame game) : ServiceWatch(game)
{
    /// <summary>Longer than the largest meal, and the wait while one cleaner clears every other table first.</summary>
    private const float LongestTurnover = 240;

    /// <summary>
    /// Allowance for pieces that a busy cleaner has taken off a table's list but that are still in
    /// use.
    /// </summary>
    private const int LitterPerTable = 4;

    private readonly HashSet<DineInCustomer> _guests = [];
    private readonly HashSet<Cleaner> _cleaners = [];

    private DineInArea Restaurant => Game.Scene.DineIn;

    public override void Check()
    {
        base.Check();
        if (Game.Save.IsDineInUnlocked)
        {
            CheckGuests();
            CheckTables();
            CheckCleaners();
        }
    }

    private void CheckGuests()
    {
        var (manager, queue) = (Restaurant.Manager, Restaurant.Counter.Queue);
        bool hasFreeSeat = Restaurant.Tables.Any(table => table.IsUnlocked && table.GetFreeSeat() is not null);
        Require(queue.Count <= manager.maxCustomerCount, "the restaurant's queue has grown");
        Tolerate("The restaurant's queue", "has been short", queue.Count < manager.maxCustomerCount);
        // Guests join this set from the queue and are never taken out, so their clocks keep
        // running after they leave the line.
        _guests.UnionWith(queue);
        foreach (var guest in _guests)
        {
            bool isHere = guest.Object.Active, isFirst = queue is [var first, ..] && first == guest;
            Tolerate(guest, "has been first in line without ordering", isFirst && !guest.isOrderReceived && Restaurant.Counter.DealeeIsNull());
            Tolerate(guest, "has stood beside a free seat", isFirst && guest.isOrderReceived && hasFreeSeat, seconds: 1);
            Tolerate(guest, "has been walking", isHere && guest.customerState is CustomerState.WalkToTable or CustomerState.Leaving);
            Tolerate(guest, "has been eating", isHere && guest.isEating, LongestTurnover);
        }

        // Each seat may have one guest on the way to it or in it, and one on the way out.
        int seats = Restaurant.Tables.Sum(table => table.TotalSeats);
        // A limit of 5 in the queue and 8 seats allow 5 + 2 * 8 = 21 guests.
        Require(manager._dineInCustomerTemplate.InUse <= manager.maxCustomerCount + 2 * seats, "guests pile up");
        // In the queue only what a guest has received counts, afterwards the full order: with 1 of
        // 4 outstanding that is 3, then 4.
        int ordered = _guests
            .Where(guest => guest.Object.Active && guest.customerState != CustomerState.Leaving)
            .Sum(guest => guest.TotalCapacity - (queue.Contains(guest) ? guest.GetRemainingCapacity() : 0));
        Require(Restaurant.Counter.pizzaForDineInCustomers.Sum(row => row.pizzaObj.InUse) <= ordered, "a plate belongs to nobody");
    }

    private void CheckTables()
    {
        foreach (var table in Restaurant.Tables)
        {
            // Includes seats whose guests are still on their way, so it may exceed the number
            // sitting but not fall below it.
            int promised = table.availableSeats.Count(seat => seat.isOccupied);
            Require(table.OccupiedSeats <= promised, "a guest sits without a seat");
            Tolerate(table, "has had a promised seat that nobody took", table.OccupiedSeats < promised);
            Tolerate(table, "has been full", table.OccupiedSeats == table.TotalSeats, LongestTurnover);
        }

        int lying = Restaurant.Tables.Sum(table => table.trashObjects.Count);
        int busy = _cleaners.Count(cleaner => cleaner.tableToBeCleaned is not null);
        // With 3 pieces lying and 2 busy cleaners, up to 3 + 2 * 4 = 11 may be in use.
        Require(Restaurant.Manager.trashObject.InUse <= lying + busy * LitterPerTable, "litter was lost");
    }

    private void CheckCleaners()
    {
        var manager = Restaurant.Cleaners;
        _cleaners.UnionWith(manager._availableCleaners);
        // A temporary cleaner marked for removal may still be out of the pool without a save
        // record.
        int inOvertime = manager.tempCleanerRef is { markForRemovalIfTemporary: true } ? 1 : 0;
        Require(manager.cleanerTemplate.InUse == Game.Save.CleanerSaveStates.Count + inOvertime, "the cleaners and their records disagree");
        foreach (var cleaner in _cleaners)
        {
            bool isFree = cleaner.Object.Active && cleaner.tableToBeCleaned is null;
            // Fails both for a free cleaner missing from the list and for a listed one who is busy
            // or inactive.
            Require(isFree == manager._availableCleaners.Contains(cleaner), "a cleaner is neither busy nor available, or both");
            Require(!(isFree && cleaner.markForRemovalIfTemporary), "a cleaner whose time is up has nothing to do and stays");
            Tolerate(cleaner, "has been walking back", isFree && cleaner.state == CleanerState.Working);
        }
    }
}
