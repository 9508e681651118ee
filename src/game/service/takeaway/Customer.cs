/*
 * Carries one pooled visitor through a takeaway visit. Being enabled picks a random look, whose
 * animator and stack point the later steps use. A dealing point then walks him to his place, boxes
 * arrive through CollectPizza, and GoBack starts the way out. Walks take an arrival callback, so
 * one leg can start the next. His capacity has to be set before he orders, because the order is
 * sized by GetRemainingCapacity.
 */
namespace Crustworks.Service;

/// <summary>One look of a customer. The animator's object is shown or hidden to wear it.</summary>
public sealed record CustomerComponentRequirement(Animator Animator, SceneObject StackObject);

/// <summary>Walks in from the street, queues at the takeaway counter, and leaves with a few boxes.</summary>
public sealed class Customer : Human, IPizzaCollector, IStackManager, IOrderer
{
    private int _capacity;

    public IReadOnlyList<CustomerComponentRequirement> _customers { get; init; } = [];

    /// <summary>The stack point of the current look.</summary>
    public required SceneObject _stackPoint { get; set; }

    public required Label _capactiyText { get; init; }

    public required SceneObject _capacityObject { get; init; }

    public required SoundSource _audioSource { get; init; }

    public int TotalCapacity => _capacity;

    public List<FinalDeliverablePizza> StoredObjects => _storedPizzas;

    public Vector3 StackPoint => _stackPoint.LocalPosition;

    public override Routine SetDestination(Vector3 target, Action? onReachDestinationCallback) => StartWalk(TurnAndWalk(target), onReachDestinationCallback);

    public Routine SetDestinationWithoutRotation(Vector3 target, Action? onReachDestinationCallback) =>
        StartWalk(WalkNextFrame(target), onReachDestinationCallback);

    public void SetCapacity(int capacity)
    {
        _capacity = capacity;
        UpdateCapacityText();
    }

    public int GetRemainingCapacity() => _capacity - _storedPizzas.Count;

    public void UpdateCapacityText() => Stacking.ShowCount(_capactiyText, _storedPizzas.Count, _capacity);

    public void ShowCustomerCapacity(bool isShown) => _capacityObject.Active = isShown;

    public void CollectPizza(FinalDeliverablePizza pizza, bool shouldLeave)
    {
        _storedPizzas.Add(pizza);
        UpdateCapacityText();
        // The box is already in the list, so Count - 1 is its own place in the stack: 0 for the
        // first, 1 for the second.
        StackItem(pizza, _storedPizzas.Count - 1);
        if (TakeawayPoint.Instance.IsTakeawayInView())
        {
            AudioManager.Instance.PlaySFXOnSource(_audioSource, SFX.PizzaPick, 1);
        }

        StartCarryingAnimation();
    }

    public void StackItem(FinalDeliverablePizza pizzaObject, int stackItemIndex) => Stacking.Hop(pizzaObject.Object, _stackPoint, stackItemIndex);

    /// <summary>Leaves once the last box has landed.</summary>
    public void GoBack() => Run(LeaveWithDelay(GameConstants.PIZZA_COLLECTION_TWEEN_DURATION));

    public override Steps LeaveWithDelay(float delay)
    {
        var manager = CustomerManager.Instance;
        // He leaves the manager's list before the wait, so GetCustomersCount no longer includes
        // him when the spawn call below runs.
        manager.RemoveCustomerFromList(this);
        yield return Wait.Seconds(delay);
        TakeawayPoint.Instance.SpawnCustomersToFillCustomersCapacity();
        // The way out has two legs: to the intermediate point, then to the spawn point without the
        // turn, where Vanish takes him out of the scene.
        SetDestination(manager.GetLeavingIntermediatePoint(), () => SetDestinationWithoutRotation(manager.GetCustomerSpawnPoint(), Vanish));
    }

    protected override void OnEnabled()
    {
        // With no looks listed, he keeps the animator and stack point he already has.
        if (_customers.Count > 0)
        {
            var chosen = Chance.Pick(_customers);
            foreach (var look in _customers)
            {
                look.Animator.Object.Active = look == chosen;
            }

            (_animator, _stackPoint) = chosen;
        }

        ShowCustomerCapacity(false);
    }

    private void Vanish()
    {
        // The boxes go back before he does, since a later customer may reuse this object and must
        // not start with this stack.
        Stacking.ReturnAll(_storedPizzas);
        CustomerManager.Instance.GiveCustomerBackToPool(this);
    }
}
