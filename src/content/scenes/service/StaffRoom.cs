/*
 * Sets up the places where workers idle and load, the applicant with his hiring button, and the
 * manager that runs them. The same arrays of places feed the floor mats and the spots, so a mat
 * and its spot move together. New workers come from a template that builds a figure and registers
 * it as an agent on the walkways.
 */
namespace Crustworks.Content.Scenes;

/// <summary>The workers: where they load, where they wait, and where a helper asks to be hired.</summary>
public sealed class StaffRoom
{
    /// <summary>A worker's origin is this far above his feet.</summary>
    private const float OriginHeight = 0.95f;

    private static readonly Vector3[] IdlePlaces = [new(-1.1f, 0, 0.85f), new(-2.4f, 0, 0.85f)];
    /// <summary>
    /// Both spots stand 1.05 west of the storage, 1.5 apart.
    /// </summary>
    private static readonly Vector3[] LoadingPlaces = [new(FloorPlan.Storage.West - 1.05f, 0, 4.2f), new(FloorPlan.Storage.West - 1.05f, 0, 5.7f)];
    private static readonly Vector3 ApplicantPlace = new(-1.1f, 0, -1.3f);

    public StaffRoom(SceneObject area, Initializer startup, ScreenLayers layers, Walkways walkways)
    {
        var room = area.Point("Staff");
        room.Show(ServiceFixtures.Mats(IdlePlaces, Palette.Steel), castsShadow: false);
        room.Show(ServiceFixtures.Mats(LoadingPlaces, Palette.Cheese), castsShadow: false);

        // The mat, figure and button all hang from this one hidden object, which the manager
        // receives as its hiring object, so they can appear and disappear together.
        var applicant = room.Point("Applicant", ApplicantPlace).Hidden();
        applicant.Show(ServiceFixtures.Mats([default], Palette.Sky), castsShadow: false);
        Figures.Chef(applicant.Point("Figure", yaw: 180));
        HiringButton = WorldButtons.Captioned(
            applicant, new(0, 0, -1.05f), face => new WorkerHiringButton { Face = face }, Icons.PortraitWorker, "Text.hiremeheading");

        Countdown = new CountdownBadge(layers, Icons.PortraitWorker);
        // The vertical offset must be the same constant that Worker uses to lower the feet, or
        // workers would float above the floor or sink into it.
        Manager = startup.Add(room.Attach(new WorkersManager
        {
            _idleSpots = [.. IdlePlaces.Select((at, i) => room.Point($"Idle spot {i + 1}", at).Attach(new IdleStandingSpot()))],
            _workersStandingSpotsToGetPizzas = [.. LoadingPlaces.Select((at, i) => room.Point($"Loading spot {i + 1}", at).Attach(new PizzaGettingSpot()))],
            _workerTemplate = new(() => Worker(walkways)),
            _workerVerticalOffset = OriginHeight,
            _workerHiringObject = applicant,
            _timerObject = Countdown.Root,
            _timerText = Countdown.Text,
        }));
    }

    public WorkersManager Manager { get; }

    public WorkerHiringButton HiringButton { get; }

    public CountdownBadge Countdown { get; }

    private static GenericWorker Worker(Walkways walkways)
    {
        var worker = new SceneObject("Worker");
        // The agent moves the worker's origin, 0.95 above the floor. Figure and load tag hang from
        // this point instead, so their heights count from the ground: the tag at 1.75 is 0.8 above
        // the origin.
        var feet = worker.Point("Feet", new(0, -OriginHeight, 0));
        var figure = Figures.Chef(feet);
        return worker.Attach(new GenericWorker
        {
            _agent = walkways.AddAgent(worker, GameConstants.WORKER_SPEED),
            _animator = figure.Animator,
            _stackPoint = figure.StackPoint,
            _workerCapacityText = CountTag.Load(feet, height: 1.75f).Text,
        });
    }
}
