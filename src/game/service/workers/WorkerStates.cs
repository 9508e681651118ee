/*
 * Tells what a worker is doing, so that WorkersManager finds idle ones.
 */
namespace com.vorbelt;

public enum WorkerStates
{
    IdleAtIdleSpot,
    IdleAtDealingSpot,
    IdleAtCollectionSpot,
    Dealing,
    GoingToADealingSpot,
    CollectingPizzas,
}
