/*
 * Wires up the player's guidance from parts that other screens have already built. The constructor
 * makes the objective card first, then the ObjectiveSystem that drives it, then the tutorial,
 * which needs that system, and last the focus overlay. The static helpers turn the scene's buttons
 * into what these managers take: tutorial steps, and a table of the places an objective can point
 * to. The tutorial and the focus overlay go to the Initializer, while the objective system is just
 * attached.
 */
namespace Crustworks.Content.Screens;

/// <summary>What tells the player what to do next: the objectives, the tutorial and the focus overlay.</summary>
public sealed class GuidanceHud
{
    /// <summary>Over the panels, and under the wallet so that the price of a lifted row can be held against the cash.</summary>
    private const int FocusOrder = 25;

    /// <summary>Puts the fingertip at the right end of a price tag, where it stays all through its bob.</summary>
    private static readonly Vector3 HandOffset = new(0.62f, -0.15f, -0.2f);

    /// <summary>
    /// The scene's factory, service, dine-in, upgrades, camera rig and HUD must be built by now,
    /// since their buttons and managers are read here at once and not looked up later.
    /// </summary>
    public GuidanceHud(SceneObject root, Initializer startup, ScreenLayers layers, GameScene scene)
    {
        // Carries the objective system and also the card's handler, so both live apart from the
        // card they show.
        var rules = root.Point("Guidance");
        Card = new ObjectiveCard(layers, rules);
        Objectives = rules.Attach(new ObjectiveSystem
        {
            objectives = ObjectiveData.LoadChain(),
            objectiveUiHandler = Card.Handler,
            _objectiveButton = Card.Button,
            _targetImage = Card.Icon,
            targetSpritesHolder = ObjectiveCard.Sprites(),
            _targetReferencesHolder = Targets(scene),
            _dineInUpgrades = scene.DineIn.Upgrades,
        });

        // On an object of its own, which it destroys once it has nothing left to teach.
        var screen = new TutorialScreen(root, layers);
        // The whole tutorial plays on the first line, so the factory must have at least one, with
        // both a dough dropper and a roller.
        var firstLine = scene.Factory.Lines[0];
        // The objective hand fills two slots with one and the same element, so hiding it through
        // either hides it for both. The steps pair a button with its words and an event name, and
        // the dough dropper comes twice: once to buy and once to upgrade.
        Tutorial = startup.Add(root.Point("Tutorial").Attach(new OnBoardingManager
        {
            _onBoardingSequences =
            [
                Step(firstLine.UnlockButton, "line", "BuyLine"),
                Step(firstLine.UnlockButtonOf(MachineType.DoughDropper), "dough", "BuyDoughDropper"),
                Step(firstLine.UnlockButtonOf(MachineType.Roller), "roller", "BuyRoller"),
                Step(firstLine.UpgradeButtonOf(MachineType.DoughDropper), "upgrade", "UpgradeDoughDropper"),
            ],
            _speedBoosterEventName = "RapidTapping",
            _onBoardingUIObject = screen.Box,
            _onBoardingText = screen.Text,
            _objectiveStartOnBoardingHand = screen.ObjectiveHand,
            _indicatorObject = screen.ObjectiveHand,
            _onBoardingHand = screen.WorldHand,
            _speedBoosterOnBoardingPanel = screen.TappingPanel,
            _objectiveSystem = Objectives,
            _camera = scene.Rig.Camera,
            _adsManager = scene.Hud.Ads,
        }));

        // Two things keep the overlay out of sight: the canvas is hidden, and the dimming starts
        // at zero alpha. Showing the canvas therefore darkens nothing until the alpha is raised.
        var focusCanvas = root.Add(new Canvas("Focus", FocusOrder)).Hidden();
        var dimming = focusCanvas.Add(new Picture { Name = "Dimming", Colour = Theme.Backdrop.WithAlpha(0), BlocksPointer = true }.Stretched());
        // The hand is a child of the dimming picture, so it comes and goes with the canvas.
        Focus = startup.Add(root.Point("Focus overlay").Attach(new FocusStealer
        {
            upperCanvas = focusCanvas,
            stealFocusPanel = dimming,
            hand = dimming.Icon(Icons.Hand, 170),
            waitingTime = 0.3f,
        }));
    }

    public ObjectiveCard Card { get; }

    public ObjectiveSystem Objectives { get; }

    public OnBoardingManager Tutorial { get; }

    public FocusStealer Focus { get; }

    /// <summary>
    /// The text is the tail of a key: "line" looks up "Text.onboarding.line". The look-up happens
    /// here, once, so the step holds finished words and not the key.
    /// </summary>
    private static OnBoardingSequences Step(Interactable2DButton button, string text, string eventName) =>
        new(button, CSVReader.Text($"Text.onboarding.{text}"), HandOffset, eventName);

    /// <summary>
    /// World buttons are passed as plain scene objects, but the rows of the upgrades panel are cast
    /// to Element. A row whose object is not an Element would throw here, while the scene is being
    /// built.
    /// </summary>
    private static TargetReferencesHolder Targets(GameScene scene) => new()
    {
        conveyorButtons = [.. scene.Factory.Lines.Select(ButtonsOf)],
        DeliveryBoyUnlockingButton = scene.Service.Riders.HiringButton.Object,
        CleanerUnlockingButton = scene.DineIn.HiringButton.Object,
        GenericWorkerUnlockingButton = scene.Service.Staff.HiringButton.Object,
        _deliveryBoySpeedUpgrader = (Element)scene.Upgrades.RiderSpeed.Object,
        _deliveryBoyStackUpgrader = (Element)scene.Upgrades.RiderStack.Object,
        _pizzaBoxesUpgrader = (Element)scene.Upgrades.PizzaVersion.Object,
        _packagingPointStackUpgrader = (Element)scene.Upgrades.Storage.Object,
        _customerFrequencyUpgrader = (Element)scene.Upgrades.Customers.Object,
        _workerStackUpgrader = (Element)scene.Upgrades.WorkerStack.Object,
        _workerSpeedUpgrader = (Element)scene.Upgrades.WorkerSpeed.Object,
        _takeawayUnlockButton = scene.Service.Takeaway.UnlockButton.Object,
        _driveThroughUnlockButton = scene.Service.DriveThrough.UnlockButton.Object,
        _dineInUnlockButton = scene.DineIn.UnlockButton.Object,
        _areaExpansionButton = scene.DineIn.ExpansionButton.Object,
        _deliveryCustomerServingPoint = scene.Service.Riders.ServingPoint,
    };

    /// <summary>
    /// Makes one entry per upgradable part, keyed by its machine type, under the pizza type of the
    /// line. A part needs both an unlock handler with its button and an upgrade button, or building
    /// the table fails on a null.
    /// </summary>
    private static ConveyorButtonReferencesObject ButtonsOf(FactoryLine line) => new(
        line.Conveyor.GetPizzaType(),
        [.. line.Upgradables.Select(part =>
            new MachineButtonReferencesObject(part.GetMachineType(), part._unlockHandler._unlockButton.Object, part._upgradeButton.Object))]);
}
