namespace Crustworks.Service;

/// <summary>A state machine with one state object for each state type.</summary>
public abstract class CharacterStateManager : Component
{
    protected readonly Dictionary<Type, ICharacterState> _states = [];
    protected ICharacterState? currentState;

    public ICharacterState? CurrentState => currentState;

    /// <summary>Choosing the current state again leaves and re-enters it. A type that was never registered is ignored.</summary>
    public void SetState<T>()
        where T : ICharacterState
    {
        if (_states.TryGetValue(typeof(T), out var next))
        {
            currentState?.ExitState();
            currentState = next;
            next.EnterState();
        }
    }

    /// <summary>Creates the states and registers each under its own type. The subclass calls it when it is created.</summary>
    protected abstract void InitStates();
}
