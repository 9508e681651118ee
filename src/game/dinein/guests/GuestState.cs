namespace Crustworks.DineIn;

/// <summary>One phase of a guest's visit. Most of the work is in the callbacks of the walks and tweens that a phase starts.</summary>
public abstract class GuestState(DineInCustomer customer, CustomerState phase) : ICharacterState
{
    protected DineInCustomer _dineInCustomer => customer;

    public void EnterState()
    {
        customer.customerState = phase;
        Begin();
    }

    public virtual void UpdateState()
    {
    }

    public void ExitState()
    {
    }

    protected virtual void Begin()
    {
    }
}

/// <summary>On the way in, and waiting behind the front of the queue.</summary>
public sealed class WalkingToPizzaPointState(DineInCustomer customer) : GuestState(customer, CustomerState.WalkingToPizzaPoint);

public sealed class WaitingToGiveOrder(DineInCustomer customer) : GuestState(customer, CustomerState.WaitingToGiveOrder);

/// <summary>At the counter: waiting for the plates, and then for a seat.</summary>
public sealed class GiveOrderState(DineInCustomer customer) : GuestState(customer, CustomerState.GiveOrder)
{
    public override void UpdateState()
    {
        if (!_dineInCustomer.isOrderReceived)
        {
            return;
        }

        if (_dineInCustomer.isSeatAssigned)
        {
            _dineInCustomer.SetState<WalkingToTableState>();
        }
        else
        {
            DineInModuleEvents.InvokeCustomerOrderDeliveredEvent(_dineInCustomer);
        }
    }

    protected override void Begin() => _dineInCustomer.DineInCustomerAudioHandlerRef.PlayVoiceClip(DineInCustomerSoundType.Ordering);
}

public sealed class WalkingToTableState(DineInCustomer customer) : GuestState(customer, CustomerState.WalkToTable)
{
    protected override void Begin()
    {
        DineInModuleEvents.InvokeCustomerWalkingTowardsTableEvent(_dineInCustomer);
        _dineInCustomer.MoveTowardsSeat();
    }
}

public sealed class SittingAndEatingState(DineInCustomer customer) : GuestState(customer, CustomerState.SittingAndEating)
{
    protected override void Begin() => _dineInCustomer.RotateToSit();
}

public sealed class LeavingState(DineInCustomer customer) : GuestState(customer, CustomerState.Leaving)
{
    protected override void Begin() => _dineInCustomer.DineInCustomerAudioHandlerRef.PlayVoiceClip(DineInCustomerSoundType.Thankyou);
}
