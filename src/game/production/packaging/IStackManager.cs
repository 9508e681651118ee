namespace Crustworks.Production;

/// <summary>A carrier that piles up the boxes it is given.</summary>
public interface IStackManager
{
    /// <summary>Where the pile begins, in the carrier's own space.</summary>
    Vector3 StackPoint { get; }

    void StackItem(FinalDeliverablePizza pizzaObject, int stackItemIndex);
}
