/*
 * Checks how characters walk, turn and change state on a small navigation mesh. The walking tests
 * build a body with a disabled agent and an animator, start a walk or turn, run the host and
 * compare the final pose and the callbacks logged in _events. The state test uses the same log for
 * enter and exit calls and needs no frames.
 */
namespace Crustworks.Tests.Service;

public sealed class CharacterTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in written order, so the host must stay above the mesh, which needs
    /// Stage.Scene.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.WithScenes(_ => { });
    private readonly NavigationMesh _mesh = Stage.Scene.Point("mesh").Attach(new NavigationMesh(0.3f));
    private readonly List<string> _events = [];

    public CharacterTests() => _mesh.AddFloor(new(default, new(20, 20)));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void APlainWalkCanBeStartedFromAnArrival()
    {
        var body = Stage.Scene.Point("body");
        var walker = body.Attach(new CharacterMovement { _agent = Agent(body), _animator = body.Attach(new Flags()) });
        // The second walk starts inside the first one's callback. If the first walk still cleared
        // up after calling back, it would stop the second and "arrived" would not be logged. The
        // heights 5 and 9 differ from the body's, so only X and Z may decide an arrival.
        walker.SetDestination(new(2, 5, 0), () => walker.SetDestination(new(2, 0, 3), () => _events.Add("arrived")));
        _host.Run(4);
        Assert.Equal(["arrived"], _events);
        Assert.True(walker.CheckDestination(new(2, 9, 3)));
        Assert.False(walker._agent.Enabled || walker._animator.GetFlag(Human.IsWalking));
    }

    [Fact]
    public void AWalkThatIsStillTurningGivesWayToANewerOne()
    {
        var customer = Customer();
        customer.SetDestination(new(0, 0, -5), () => _events.Add("older"));
        // At 500 degrees a second, 0.05 s turns the body by 25 degrees at most, so the older walk
        // is replaced before it sets off and its callback must stay silent.
        _host.Run(0.05f);
        customer.SetDestinationWithoutRotation(new(0, 0, 5), () => _events.Add("newer"));
        _host.Run(5);
        Assert.Equal(["newer"], _events);
        Assert.InRange(customer.Object.Position.Z, 4.85f, 5);
    }

    /// <summary>
    /// From yaw 0, 180 degrees take 180 / 500 = 0.36 s, while 270 is reached by 90 degrees the
    /// other way in 0.18 s. The pitch of 30 must be dropped, hence the level forward vector.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(180, 0.36f)]
    [InlineData(270, 0.18f)]
    public void ATurnGoesTheShortWayAtFiveHundredDegreesASecond(float yaw, float seconds)
    {
        var customer = Customer();
        Assert.Equal(seconds, customer.SetTargetRotation(Space.Rotation(30, yaw, 0)), 0.001f);
        _host.Run(seconds + 0.02f);
        Assert.Equal(0, Space.Turn(customer.Object.Yaw, yaw), 0.1f);
        Assert.Equal(0, customer.Object.Forward.Y, 0.001f);
    }

    [Fact]
    public void ChoosingTheCurrentStateReentersItAndAnUnknownStateIsIgnored()
    {
        var machine = Stage.Scene.Point("mind").Attach(new Mind(_events));
        machine.SetState<Resting>();
        // Only typeof(Resting) is a key in _states, so this lookup finds nothing and must leave
        // the current state without an exit.
        machine.SetState<ICharacterState>();
        machine.SetState<Resting>();
        Assert.Equal(["enter", "exit", "enter"], _events);
    }

    private NavigationAgent Agent(SceneObject body) => body.Attach(new NavigationAgent(_mesh) { Enabled = false });

    private Customer Customer()
    {
        var body = Stage.Scene.Point("customer");
        return body.Attach(new Customer
        {
            _agent = Agent(body),
            _animator = body.Attach(new Flags()),
            _stackPoint = body,
            _capacityObject = new SceneObject(),
            _capactiyText = new Label(),
            _audioSource = body.Attach(new SoundSource()),
        });
    }

    private sealed class Flags : Animator
    {
        public override void Animate()
        {
        }
    }

    private sealed class Mind(List<string> events) : CharacterStateManager
    {
        protected override void OnCreated() => InitStates();

        protected override void InitStates() => _states[typeof(Resting)] = new Resting(events);
    }

    private sealed class Resting(List<string> events) : ICharacterState
    {
        public void EnterState() => events.Add("enter");

        public void UpdateState() => events.Add("update");

        public void ExitState() => events.Add("exit");
    }
}
