namespace Crustworks.Production;

/// <summary>A carrier that the <see cref="PackagingPoint"/> can hand boxes to.</summary>
public interface IPizzaCollector
{
    int TotalCapacity { get; }

    List<FinalDeliverablePizza> StoredObjects { get; }

    int GetRemainingCapacity();

    /// <param name="shouldLeave">This box fills the carrier, who leaves the packaging point with it.</param>
    void CollectPizza(FinalDeliverablePizza pizza, bool shouldLeave);
}
