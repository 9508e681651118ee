namespace Crustworks.Content.Scenes;

/// <summary>The production hall: seven lines, and the storage that they fill.</summary>
public sealed class FactoryArea
{
    private readonly SceneObject _hall;
    private readonly Initializer _startup;

    public FactoryArea(SceneObject root, Initializer startup, UpgradesScreen upgrades)
    {
        (_hall, _startup) = (root.Point("Production"), startup);

        // Every lid in the game shows this one material, so a new pizza version changes them all at once.
        var lids = new Material { Texture = PizzaModels.Lids[0] };
        Lines = [.. Enum.GetValues<PizzaType>().Select(type => new FactoryLine(_hall, type, Effects, lids))];
        Storage = startup.Add(StorageYard.Build(_hall, upgrades, lids));

        var sparkles = _hall.Point("Upgrade sparkles").Attach(new ParticleEmitter(FactoryEffects.Sparkles));
        startup.Add(sparkles.Object.Attach(new UpgradeParticleManager { _upgradeParticles = sparkles, _vericalOffset = 0.3f }));
    }

    public FactoryEffects Effects { get; } = new();

    /// <summary>In the order in which they are bought.</summary>
    public IReadOnlyList<FactoryLine> Lines { get; }

    public PackagingPoint Storage { get; }

    /// <summary>Adds the handler that starts the lines, the tutorial and the objectives. It comes last, when all of them exist.</summary>
    public void Launch(ObjectiveSystem objectives, OfflineEarningsManager offlineEarnings) => _startup.Add(_hall.Point("Lines handler").Attach(new ProductionLinesHandler
    {
        conveyors = [.. Lines.Select(line => line.Conveyor)],
        _objectiveSystem = objectives,
        _offlineEarnings = offlineEarnings,
    }));
}
