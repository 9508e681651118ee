/*
 * Assembles the machines of one belt and registers them with its conveyor. For each station, Add
 * makes a working object, has a builder method fill it with models and return the configured
 * machine, then attaches a beam that watches for trays. AddForSale wraps Add with a ghost, an
 * unlock button and an upgrade button. The order of calls in AddAll becomes the order of the
 * conveyor's lists and of the returned array, which FactoryLine uses to place its ghosts. Stroke
 * figures and beam offsets are distances along the belt, so they hold at any belt speed.
 */
namespace Crustworks.Content.Scenes;

/// <summary>Builds the nine stations of a line. They stand at its origin until start-up spaces them along the belt.</summary>
internal sealed class Stations(SceneObject belt, ProductionConveyor line, CollisionLayer trays, FactoryEffects effects)
{
    // During one movement of an arm a tray travels half its stroke figure, at any speed. A whole stroke must end
    // before the next tray is due, one unit later, even with a slow frame's rounding at each of its steps.
    private const float Stroke = 0.55f;
    /// <summary>
    /// A tray travels 0.35 during each of the two movements, which leaves 0.3 before the next tray
    /// is due.
    /// </summary>
    private const float LongStroke = 0.7f;
    private const float ShortStroke = 0.45f;
    private const float Stay = 0.04f;

    /// <summary>How far the rams of the table putter and the dumper reach.</summary>
    private const float TableReach = 0.56f, DumperReach = 1.04f;

    private const float Belt = LineModels.BeltHeight;

    /// <summary>
    /// A station's unlock button and upgrade button are both placed here, so they share one spot.
    /// </summary>
    private static readonly Vector3 TagSpot = new(1.33f, 0.5f, 0);
    private static readonly Vector3 PopupOffset = new(-0.72f, 0.5f, -0.3f);

    private readonly StationModels _models = new(line._pizzaType);
    private readonly PizzaModels _pizza = PizzaModels.Of(line._pizzaType);

    /// <summary>Adds them in belt order, and returns each one's working model.</summary>
    public SceneObject[] AddAll() =>
    [
        AddForSale(Dropper, Icons.MachineDough),
        AddForSale(Roller, Icons.MachineRoller, isUpgradable: false),
        AddForSale(Press, Icons.Presses[(int)line._pizzaType]),
        AddForSale(Saucer, Icons.MachineSauce),
        AddForSale(Topper, Icons.MachineTopping),
        AddForSale(Oven, Icons.MachineOven, isUpgradable: false),
        AddForSale(TablePutter, Icons.MachineTable),
        Add(Dumper).Working,
        Add(Packer, lead: 0.6f).Working,
    ];

    /// <summary>Fills <paramref name="ghost"/> with pale copies of a station's solid parts.</summary>
    public static void AddGhost(SceneObject working, SceneObject ghost)
    {
        // Casting a shadow is what counts as solid here. A part shown with castsShadow: false,
        // such as the sauce stream or the oven's fire, is left out of the ghost, so changing that
        // flag on a part also changes the ghost.
        foreach (var part in working.Tree().OfType<Model>().Where(part => part.CastsShadow))
        {
            // Positions are taken relative to the working model because the ghost may stand
            // elsewhere: FactoryLine puts its ghosts at the stations' later spots while the models
            // are still at the origin. Nested parts become direct children of the ghost, so each
            // copy is given its part's full rotation.
            ghost.Show(part.Mesh, working.ToLocal(part.Position), material: Placing.Ghost()).Rotation = part.Rotation;
        }
    }

    /// <summary>
    /// The ArmObject sits on the model itself, so a child of the arm, such as the table in
    /// TablePutter, moves along with it.
    /// </summary>
    private static ArmObject Arm(SceneObject parent, Mesh mesh, Vector3 at)
    {
        var model = parent.Show(mesh, at);
        return model.Attach(new ArmObject { _armRenderer = model });
    }

    /// <summary>A mount whose z points east, across the belt.</summary>
    private static SceneObject Across(SceneObject parent) => parent.Point("Mount", yaw: 90);

    /// <summary>
    /// The lead is how far a tray's middle still is from the station's when the beam meets its
    /// front; when null it is half the stroke. With a stroke of 0.55 the beam stands at 0.275 -
    /// 0.25 = 0.025, so the tray's middle is 0.275 away, just what it travels during the arm's
    /// first movement. The beam runs across the belt from x = -1 to 1, wider than the 0.8 of a
    /// tray's collider. The machine goes on the station, not on the working object, so hiding the
    /// working object leaves the machine's own object alone.
    /// </summary>
    private (Machine Machine, SceneObject Working) Add(Func<SceneObject, Machine> build, float? lead = null)
    {
        var station = belt.Point("Station").Hidden();
        var working = station.Point("Working");
        var machine = station.Attach(build(working));
        station.Name = $"{machine._machineType}";
        line._productionLineMachines.Add(machine);

        // The beam meets a tray early enough for the arm to come down on its middle. It is off while the station is locked.
        working.Attach(new Raycaster
        {
            _machine = machine,
            _originOffset = new(-1, Belt, (lead ?? machine._totalAnimationDuration / 2) - Trays.ColliderLength / 2),
            _rayDirection = Vector3.UnitX,
            maxDistance = 2,
            targetLayer = trays,
            _shouldWaitForAFilledPizza = machine._machineType is MachineType.Puncher or MachineType.Saucer or MachineType.Topper or MachineType.TablePutter,
        });
        return (machine, working);
    }

    /// <summary>
    /// Gives the station a ghost of its own, apart from the one FactoryLine makes for the whole
    /// line: this one serves while the belt runs and the station is still locked. An upgrade button
    /// is made even when isUpgradable is false; the flag is only passed on to the
    /// UpgradableMachine.
    /// </summary>
    private SceneObject AddForSale(Func<SceneObject, Machine> build, Sprite icon, bool isUpgradable = true)
    {
        var (machine, working) = Add(build);
        var station = machine.Object;
        var ghost = station.Point("Ghost");
        // Must follow Add, because the ghost copies the parts that the builder has put into the
        // working object.
        AddGhost(working, ghost);
        line._upgradableMachinesOnThisConveyor.Add(station.Attach(new UpgradableMachine
        {
            _machine = machine,
            _isUpgradable = isUpgradable,
            _unlockHandler = WorldButtons.Lockable(station, ghost, working.Hidden(), WorldButtons.Unlock(station, TagSpot, icon)),
            _upgradeButton = WorldButtons.Upgrade(station, TagSpot, static face => new UpgradeButton { Face = face }),
        }));
        return working;
    }

    /// <summary>
    /// The nozzle rests 0.48 above the belt, and its offset of -0.28 takes it to 0.20 above.
    /// </summary>
    private Machine Dropper(SceneObject working) => new DoughDroppingMachine
    {
        _machineType = MachineType.DoughDropper,
        _armObject = Arm(working.Show(_models.DropperBody()), StationModels.DropperNozzle(), new(0, Belt + 0.48f, 0)),
        _moveDownOffset = -0.28f,
        _totalAnimationDuration = Stroke,
        _animationStayPercentage = Stay,
        _doughDroppingParticles = effects.Smoke,
        _rewardFeedbackObject = effects.Popups,
        _rewardFeedbackPositionOffset = PopupOffset,
    };

    /// <summary>
    /// The long stroke puts the beam at 0.35 - 0.25 = 0.1, so the pin starts earlier than a tool on
    /// the normal stroke. No _moveDownOffset is set here; the machine gets a turn of 340 and an
    /// offset of 0.45 instead.
    /// </summary>
    private Machine Roller(SceneObject working) => new RollingMachine
    {
        _machineType = MachineType.Roller,
        _armObject = Arm(working.Show(_models.RollerBody()), StationModels.RollingPin(), new(0, Belt + 0.26f, 0)),
        additionalRotationValue = 340,
        _objectOffset = 0.45f,
        _totalAnimationDuration = LongStroke,
        _animationStayPercentage = Stay,
        WorkSound = effects.SoundAt(working, SFX.Rolling),
        _rewardFeedbackObject = effects.Popups,
        _rewardFeedbackPositionOffset = PopupOffset,
    };

    /// <summary>
    /// The stamp goes from 0.46 to 0.08 above the belt, lower than the dropper's nozzle. Its mesh
    /// comes from the models of this line's pizza, as the icon in AddAll does.
    /// </summary>
    private Machine Press(SceneObject working) => new PressingMachine
    {
        _machineType = MachineType.Puncher,
        _armObject = Arm(working.Show(_models.PressBody()), _models.PressStamp(), new(0, Belt + 0.46f, -0.03f)),
        _moveDownOffset = -0.38f,
        _totalAnimationDuration = Stroke,
        _animationStayPercentage = Stay,
        _doughPressingSplashParticle = effects.Splash,
        WorkSound = effects.SoundAt(working, SFX.Press),
        _rewardFeedbackObject = effects.Popups,
        _rewardFeedbackPositionOffset = PopupOffset,
    };

    /// <summary>
    /// The bottle is made first because the machine needs it twice, as its arm and as the model
    /// whose shape changes. The clip name must be the one that Trays gives its pour track, since
    /// that track spreads the sauce on the tray.
    /// </summary>
    private Machine Saucer(SceneObject working)
    {
        var bottle = Arm(working.Show(_models.SaucerBody()), StationModels.SauceBottle(), new(0, Belt + 0.42f, 0));
        return new SaucingMachine
        {
            _machineType = MachineType.Saucer,
            _armObject = bottle,
            _blendShapeObject = bottle.ArmRenderer,
            _sauceCylinderObject = working.Show(StationModels.SauceStream(), new(0, Belt + 0.06f, 0), castsShadow: false).Hidden(),
            _sauceTexture = PizzaModels.RawSauce,
            _animationClip = Trays.PourClip,
            _totalAnimationDuration = Stroke,
            _animationStayPercentage = Stay,
            WorkSound = effects.SoundAt(working, SFX.Ketchup),
            _rewardFeedbackObject = effects.Popups,
            _rewardFeedbackPositionOffset = PopupOffset,
        };
    }

    private Machine Topper(SceneObject working)
    {
        var shaker = Arm(working.Show(_models.TopperBody()), StationModels.Shaker(), new(0, Belt + 0.8f, 0));
        // Only defined here. The player on the falling toppings starts it, although it moves the
        // shaker.
        var shake = shaker.Object.Attach(new TweenAnimation(static can => can.Shake(new(0.04f, -0.12f, 0), 0.36f, vibrato: 14)));
        // A single switch for the machine: showing this hidden object starts both the particles
        // and the shaker's shake, so the two stay together.
        var falling = working.Point("Falling toppings", new(0, Belt + 0.52f, 0)).Hidden();
        falling.Attach(new ParticleEmitter(FactoryEffects.Toppings) { PlaysWhenEnabled = true });
        falling.Attach(new TweenPlayerOnEnable { tweems = [shake] });
        // The pizza must have at least three toppings, or the indexing below throws while the line
        // is being built.
        return new ToppingMachine
        {
            _machineType = MachineType.Topper,
            _armObject = shaker,
            _toppingParticles = falling,
            _toppingTexture1 = _pizza.Toppings[0],
            _toppingTexture2 = _pizza.Toppings[1],
            _toppingTexture3 = _pizza.Toppings[2],
            _totalAnimationDuration = LongStroke,
            _animationStayPercentage = Stay,
            WorkSound = effects.SoundAt(working, SFX.Topping),
            _rewardFeedbackObject = effects.Popups,
            _rewardFeedbackPositionOffset = PopupOffset,
        };
    }

    /// <summary>
    /// The oven's body stands in as the arm, at the origin and with no _moveDownOffset. The short
    /// stroke puts the beam at 0.225 - 0.25 = -0.025, slightly past the middle.
    /// </summary>
    private Machine Oven(SceneObject working)
    {
        var fire = working.Show(StationModels.OvenFire(), new(StationModels.BodyX - 0.04f, 0.18f, -0.46f), castsShadow: false);
        // Loops between the flame's normal size and one that is narrower and taller, 0.88 by 1.12,
        // and starts whenever the fire is enabled.
        var dance = fire.Attach(new TweenAnimation(static flame => flame.ScaleTo(new Vector3(0.88f, 1.12f, 1), 0.22f).Eased(Ease.InOutSine).Looping()));
        fire.Attach(new TweenPlayerOnEnable { tweems = [dance] });

        // A material of its own, because the flicker is handed the glow that wears it and should
        // not touch other orange parts.
        var firelight = new Material { Colour = Palette.Orange, Glow = 1 };
        working.Attach(new LightFlicker
        {
            pointLight = working.Add(new PointLight { LocalPosition = new(0, Belt + 0.45f, -0.6f), Colour = Palette.Orange, Range = 1.6f, Intensity = 0.5f }),
            coneRenderer = working.Show(StationModels.OvenGlow(), new(0, Belt + 0.13f, -0.15f), castsShadow: false, material: firelight),
            minIntensity = 0.35f,
            maxIntensity = 0.7f,
            flickerSpeed = 0.16f,
        });

        // Hidden at first and wrapped in BakingFireParticles, which is how the machine reaches it;
        // the small fire above burns independently of baking.
        var flames = working.Point("Flames", new(StationModels.BodyX - 0.06f, 1.55f, 0.12f)).Hidden().Attach(new ParticleEmitter(FactoryEffects.Flames));
        return new BakingMachine
        {
            _machineType = MachineType.Baker,
            _armObject = Arm(working, _models.OvenBody(), Vector3.Zero),
            _bakeTexture = _pizza.BakedToppings,
            _bakingFireParticles = working.Attach(new BakingFireParticles { _particleSystem = flames }),
            _totalAnimationDuration = ShortStroke,
            _animationStayPercentage = Stay,
            WorkSound = effects.SoundAt(working, SFX.Oven),
            _rewardFeedbackObject = effects.Popups,
            _rewardFeedbackPositionOffset = PopupOffset,
        };
    }

    /// <summary>
    /// On the turned mount the ram starts at z = -0.56, and its offset of +0.56 brings it to 0, the
    /// middle of the belt. Both use TableReach, so change the reach there. The table is a hidden
    /// child of the ram, and its yaw of -90 undoes the mount's turn.
    /// </summary>
    private Machine TablePutter(SceneObject working)
    {
        var ram = Arm(Across(working.Show(_models.TablePutterBody())), _models.TablePutterArm(), new(0, Belt + 0.27f, -TableReach));
        return new PizzaTablePuttingMachine
        {
            _machineType = MachineType.TablePutter,
            _armObject = ram,
            _moveDownOffset = TableReach,
            _tableObject = ram.Object.Show(PizzaModels.Table, new(0, -0.17f, 0), yaw: -90, castsShadow: false).Hidden(),
            _totalAnimationDuration = Stroke,
            _animationStayPercentage = Stay,
            _rewardFeedbackObject = effects.Popups,
            _rewardFeedbackPositionOffset = PopupOffset,
        };
    }

    /// <summary>
    /// Here the ArmObject sits on an empty trolley rather than on a model, because the trolley is
    /// also the parent that takes over the pizza. Only the magnet is turned back by -90. The
    /// trolley travels from -1.04 to 0, the belt's middle. This machine also needs the conveyor
    /// itself.
    /// </summary>
    private Machine Dumper(SceneObject working)
    {
        var trolley = Across(working.Show(_models.DumperBody())).Point("Trolley", new(0, Belt + 0.06f, -DumperReach));
        return new DumpingMachine
        {
            _machineType = MachineType.Dumper,
            _pizzasToMiss = 0,
            _armObject = trolley.Attach(new ArmObject { _armRenderer = trolley.Show(StationModels.DumperMagnet(), yaw: -90) }),
            _moveDownOffset = DumperReach,
            _parentToGetPizza = trolley,
            _productionConveyor = line,
            _totalAnimationDuration = Stroke,
            _animationStayPercentage = Stay,
        };
    }

    /// <summary>
    /// AddAll gives this station a lead of 0.6, so its beam stands at 0.6 - 0.25 = 0.35 instead of
    /// 0.025 and the paddles get a head start. The machine is kept in a local because the paddles'
    /// tweens and handlers below refer to it.
    /// </summary>
    private Machine Packer(SceneObject working)
    {
        const float openAngle = 28, hinge = 0.56f;
        var packer = new PackingMachine
        {
            _machineType = MachineType.Packer,
            _pizzasToMiss = 0,
            _armObject = Arm(working, _models.PackerBody(), Vector3.Zero),
            _totalAnimationDuration = Stroke,
            _animationStayPercentage = Stay,
        };
        foreach (int side in (int[])[-1, 1])
        {
            var paddle = working.Show(StationModels.PackerPaddle(), new(side * hinge, Belt, 0));
            // The paddles lean in mirrored directions: the one at side -1 starts at +28 degrees,
            // the one at side 1 at -28.
            paddle.LocalAngles = new Vector3(0, 0, -side * openAngle);
            var swing = new Vector3(0, 0, side * 1.5f * openAngle);
            // The swing is one and a half times the opening, so the paddle at side -1 goes from 28
            // to 28 - 42 = -14 degrees, past zero. The duration is read from the packer inside the
            // lambda, not while the station is being built.
            var fold = paddle.Attach(new TweenAnimation(part => part.SpinBy(swing, packer._animationDuration * 1.5f).Eased(Ease.InCubic).Looping(2)));
            // Each paddle adds its own handler, and since fold is declared inside the loop, one
            // Packing event plays both.
            packer.Packing += () => fold.Play();
        }

        return packer;
    }
}
