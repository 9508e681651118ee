namespace Crustworks.Service;

public interface ICharacterState
{
    void EnterState();

    /// <summary>Runs each frame while this is the current state.</summary>
    void UpdateState();

    void ExitState();
}
