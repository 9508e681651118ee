/*
 * Puts the whole game scene together in one constructor and keeps the parts as properties, through
 * which screens and areas reach each other. The order of the lines is binding: a part can only be
 * handed those already made, and the shared Initializer gets its entries as the parts are built.
 */
namespace Crustworks.Content.Scenes;

/// <summary>The factory, its shop and every screen. Each part is built from those before it, and its singletons start in this order.</summary>
public sealed class GameScene : Component
{
    private GameScene(SceneObject root)
    {
        var startup = root.Point("Start-up").Attach(new Initializer());
        Rig = new CameraRig(root, startup);
        Layers = new ScreenLayers(root);
        Grounds.Build(root);
        Core = new CoreHud(root, startup, Layers, Rig.Camera);
        Upgrades = new UpgradesScreen(Layers);
        Testing = new TestingScreen(Layers);
        Walkways = new Walkways(root);
        Service = new ServiceArea(root, startup, Layers, Walkways, Testing);
        DineIn = new DineInArea(root, Layers, Walkways, Service);
        Factory = new FactoryArea(root, startup, Upgrades);
        Boosts = new BoostsHud(Layers);
        Shop = new ShopScreens(startup, Layers, Boosts, Testing);
        // Receives the scene half built: Hud and Guidance are still null here, so its constructor
        // may only use the parts above.
        Hud = new HudScreens(startup, Layers, this);
        Guidance = new GuidanceHud(root, startup, Layers, this);
        // Waits for the objectives and the offline earnings, which puts the handler of the lines
        // behind the start-up entries made above.
        Factory.Launch(Guidance.Objectives, Boosts.Offline.Manager);
    }

    /// <summary>The running game scene; null while the game is still starting.</summary>
    public static GameScene? Current => Stage.Scene.Find<GameScene>();

    public CameraRig Rig { get; }

    public ScreenLayers Layers { get; }

    public CoreHud Core { get; }

    public UpgradesScreen Upgrades { get; }

    public TestingScreen Testing { get; }

    public Walkways Walkways { get; }

    public ServiceArea Service { get; }

    public DineInArea DineIn { get; }

    public FactoryArea Factory { get; }

    public BoostsHud Boosts { get; }

    public ShopScreens Shop { get; }

    public HudScreens Hud { get; }

    public GuidanceHud Guidance { get; }

    /// <summary>
    /// The constructor has finished before Attach runs, so parts built in it can't find the scene
    /// through Current and are handed it directly.
    /// </summary>
    public static void Build(SceneObject root) => root.Attach(new GameScene(root));
}
