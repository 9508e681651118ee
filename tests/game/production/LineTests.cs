/*
 * Checks lines at work: what each tray carries and earns, whether the machine arms keep up with
 * the belt, and whether trays and objects are given back. Most tests launch a ready-built line
 * from a save and let it run for some seconds before measuring, so that the start-up is left out.
 * Payments are gathered as changes in cash through PlayerEconomySystem.ValueChange, with a Carrier
 * emptying the storage so that no box is wasted. Where the camera looks is part of the set-up,
 * because arms and popups show only in view while the income must stay the same.
 */
using Crustworks.Content.Scenes;

namespace Crustworks.Tests.Production;

public sealed class LineTests
{
    private static readonly Vector3 OverTheLine = new(FloorPlan.LineX(0), 0, 17);
    private static readonly Vector3 FarAway = new(24, 0, -5);
    private static readonly Vector2 BareFloor = new(860, 560);

    private static Action<SaveData> SpeedBooster => save => save.HasSpeedBoosterActivatedForever = true;

    /// <summary>A stroke that ran into the next would lose a step or give it to the wrong tray, so every single price is checked too.</summary>
    [Theory]
    [InlineData(30, true, true)]
    [InlineData(60, true, true)]
    [InlineData(144, true, true)]
    [InlineData(30, true, false)]
    [InlineData(144, true, false)]
    [InlineData(30, false, true)]
    [InlineData(144, false, true)]
    [InlineData(60, false, false)]
    public void AFinishedLinePaysItsEstimateAtAnyFrameRateSeenOrUnseen(int framesPerSecond, bool isBoosted, bool isInView)
    {
        // Being a float, it also keeps the division of the whole-number sum further down from
        // dropping its fraction.
        const float seconds = 48;
        using var game = Launch(Saves.Lines(1) + (isBoosted ? SpeedBooster : null));
        var line = game.Scene.Factory.Lines[0];
        game.FramesPerSecond = framesPerSecond;
        game.LookAt(isInView ? OverTheLine : FarAway);
        Carrier.EmptyTheStorage(game);
        game.Run(14);
        // Confirms the set-up: the arms must really be in or out of sight, or the two kinds of
        // case would test the same thing.
        Assert.All(line.Machines, machine => Assert.Equal(isInView, machine._machine._armObject!.IsVisible));

        var payments = new List<int>();
        int cash = game.Cash;
        // Operands are evaluated from left to right: the old cash is read and negated before the
        // assignment replaces it. Going from 100 to 170 therefore adds 70, and the next change is
        // counted from 170.
        PlayerEconomySystem.ValueChange += () => payments.Add(-cash + (cash = game.Cash));
        game.Run(seconds);

        // The exact price of each box reveals a lost or misplaced step, but not a box that never
        // came; the rate on the next line covers that. An estimate of 10 a second allows 475.2 to
        // 484.8 over the 48 seconds.
        Assert.All(payments, payment => Assert.Equal(line.Machines.Count * line.Conveyor.GetValueToAddToPizza(), payment));
        Assert.InRange(payments.Sum() / seconds / ProductionLinesHandler.Instance.GetBaseIncomePerSecond(), 0.99f, 1.01f);
        Assert.Equal(isInView, game.Scene.Factory.Effects.Popups.InUse > 0);
    }

    /// <summary>Rapid taps start the speed power-up at any point of a step. The step must still end on its own tray, before the next.</summary>
    [Theory]
    [InlineData(0, true, 60)]
    [InlineData(0, true, 30)]
    [InlineData(1, true, 60)]
    [InlineData(1, true, 144)]
    [InlineData(2, true, 60)]
    [InlineData(2, true, 30)]
    [InlineData(1, false, 60)]
    [InlineData(2, false, 30)]
    public void EveryBoxIsPricedInFullWhileTapsTurnTheSpeedOnAndOff(int lineLevel, bool upgraded, int framesPerSecond)
    {
        const int bursts = 30;
        // The level is set after Saves.Lines has run, so the case's own value is the one that
        // stands.
        using var game = Launch(Saves.Lines(1, upgraded) + (save => save.ConveyorStates[0].level = lineLevel));
        var line = game.Scene.Factory.Lines[0];
        game.FramesPerSecond = framesPerSecond;
        game.LookAt(OverTheLine);
        Carrier.EmptyTheStorage(game);
        game.Run(14);

        // The cash bubble, which floats anywhere, would take some of the taps.
        game.Scene.Boosts.FlyingCash.Enabled = false;
        var payments = new List<int>();
        int cash = game.Cash, boosts = 0;
        PlayerEconomySystem.ValueChange += () => payments.Add(-cash + (cash = game.Cash));
        SpeedDoublerPowerUp.OnPowerUpActivatedByTapping += () => boosts++;
        for (int burst = 0; burst < bursts; burst++)
        {
            // Each burst begins at a different point of the strokes, and ends half a second after its last tap.
            game.Tap(BareFloor);
            // The gap between the two taps of a burst grows from 0.2 to 0.432 seconds (0.2 + 0.008
            // * 29), and the pause after them from 1.1 to about 1.94.
            game.Run(0.2f + 0.008f * burst);
            game.Tap(BareFloor);
            game.Run(1.1f + 0.0291f * burst);
        }

        game.Run(6);
        // Each burst must start the power-up exactly once; otherwise the prices would have been
        // checked with fewer changes of speed than intended.
        Assert.Equal(bursts, boosts);
        // Assert.All passes on an empty list, so a least number of payments is required first.
        Assert.InRange(payments.Count, 15, 1000);
        Assert.All(payments, payment => Assert.Equal(line.Machines.Count * line.Conveyor.GetValueToAddToPizza(), payment));
    }

    /// <summary>Either income booster doubles what a box pays, and the two together still double it once.</summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 2)]
    [InlineData(true, true, 2)]
    public void ARunningLinePaysEachBoxOnceBoosted(bool watchesTheVideo, bool buysTheBooster, int times)
    {
        const int versions = 2;
        using var game = Launch(Saves.Lines(1) + (save => save.PizzaVersionsUpgradeLevel = versions));
        var line = game.Scene.Factory.Lines[0];
        // Boosters are switched on before the payments are recorded, so that no box in the list
        // was paid at the old rate.
        if (watchesTheVideo)
        {
            game.Watch(game.Scene.Boosts.IncomeButton);
        }

        if (buysTheBooster)
        {
            game.Buy(game.GoTo(StoreOffer.IncomeBooster));
            game.Do(() => game.Scene.Hud.Ui.CloseShopPanel());
        }

        Carrier.EmptyTheStorage(game);
        game.Run(14);
        var payments = new List<int>();
        int cash = game.Cash;
        PlayerEconomySystem.ValueChange += () => payments.Add(-cash + (cash = game.Cash));
        game.Run(20);

        int price = line.Machines.Count * line.Conveyor.GetValueToAddToPizza();
        Assert.InRange(payments.Count, 10, 100);
        // Rounding up comes last, after version bonus and booster. Two versions give a factor of
        // 1.4, so a price of 8 pays 12 (from 11.2), and boosted 23 (from 22.4), not 24.
        Assert.All(payments, payment => Assert.Equal((int)MathF.Ceiling((1 + (versions * 0.2f)) * price * times), payment));
    }

    [Theory]
    [InlineData(MachineType.DoughDropper)]
    [InlineData(MachineType.Puncher)]
    [InlineData(MachineType.TablePutter)]
    [InlineData(MachineType.Dumper)]
    public void AnArmComesToRestBetweenTraysAtTopSpeed(MachineType kind)
    {
        // The dumper has a tray to work each time only while no dough is dropped.
        using var game = Launch(Saves.Lines(1) + SpeedBooster + (save => save.ConveyorStates[0].machineStates[0].isUnlocked = kind != MachineType.Dumper));
        // The line's machines are stored in the order of the enum, so the kind serves as the
        // index.
        var arm = game.Scene.Factory.Lines[0].Conveyor._productionLineMachines[(int)kind]._armObject!.Object;
        game.FramesPerSecond = 30;
        game.LookAt(OverTheLine);
        game.Run(6);

        // Trays ride one unit apart, so the time between two is one over the belt speed; the 2
        // stands for the speed booster. At a top speed of 1.25 that would be 0.4 seconds.
        float secondsBetweenTrays = 1 / (2 * GameValues.Instance.GameSpeeds[^1]);
        for (int tray = 0; tray < 20; tray++)
        {
            // Waits for a stroke to begin, then measures how long the arm takes to stop. Taking a
            // whole tray interval or longer would run it into the next stroke; twenty in a row
            // would also show a delay that builds up.
            game.RunUntil(arm.IsTweening, secondsBetweenTrays);
            Assert.True(game.RunUntil(() => !arm.IsTweening()) < secondsBetweenTrays);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TraysAreOneUnitApartAndOneInThreeIsFilled(int lineLevel)
    {
        using var game = Launch(Saves.Lines(1, upgraded: false) + (save => save.ConveyorStates[0].level = lineLevel));
        game.Run(12);
        // An open stretch of seven units holds six or seven trays, which is enough for two full
        // groups of three below.
        var trays = game.Scene.Factory.Lines[0].Conveyor.Trays.Where(tray => tray.Object.Position.Z is > 14 and < 21).ToList();
        Assert.All(trays.Zip(trays.Skip(1)), pair => Assert.InRange(pair.Second.Object.Position.Z - pair.First.Object.Position.Z, 0.99f, 1.01f));
        // Where the first group begins does not matter: if every third tray is filled, any three
        // neighbours hold exactly one. A shorter group at the end is dropped, since it may hold
        // none.
        Assert.All(trays.Chunk(3).Where(three => three.Length == 3), three => Assert.Single(three, tray => !tray.IsEmpty()));
    }

    /// <summary>The saucer needs a rolled or pressed base, and the topper needs sauce.</summary>
    [Theory]
    [InlineData(true, MachineType.Roller, 6, "topping-circle-baked")]
    [InlineData(true, MachineType.Puncher, 6, "topping-circle-baked")]
    [InlineData(false, MachineType.Puncher, 6, "topping-circle-baked")]
    [InlineData(true, MachineType.Topper, 6, "sauce-baked")]
    [InlineData(false, MachineType.Topper, 6, "sauce-baked")]
    [InlineData(true, MachineType.Baker, 6, "topping-circle-3")]
    [InlineData(false, MachineType.Baker, 6, "topping-circle-3")]
    [InlineData(true, MachineType.Saucer, 5, null)]
    public void APizzaShowsAndIsPricedByTheStepsItHad(bool isInView, MachineType missing, int steps, string? look)
    {
        using var game = Launch(Saves.Lines(1) + (save => save.ConveyorStates[0].GetMachineState(missing)!.isUnlocked = false));
        var line = game.Scene.Factory.Lines[0].Conveyor;
        game.LookAt(isInView ? OverTheLine : FarAway);
        game.RunUntil(() => line.Trays[0].GetPizzaBox().Active, seconds: 20);

        var sauce = line.Trays[0].GetSauceMeshRenderer();
        // Seven machines less the missing one leave six steps. Without the saucer only five
        // remain, because the topper finds no sauce and adds nothing.
        Assert.Equal(steps * line.GetValueToAddToPizza(), line.Trays[0]._currentPrice);
        // A null look stands for a hidden sauce renderer, which is the case only when the saucer
        // is missing.
        Assert.Equal(look, sauce.IsActiveInScene ? sauce.Material.Texture?.Name : null);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void ADumperStrokeCutShortStillReturnsItsTray(float movementsBeforeTheCut)
    {
        // With no other machine unlocked, the trays arrive empty and give the dumper something to
        // do.
        using var game = Launch(save => save.ConveyorStates[0].isUnlocked = true);
        var line = game.Scene.Factory.Lines[0];
        var dumper = line.Conveyor._productionLineMachines.OfType<DumpingMachine>().Single();
        game.Run(4);
        var (first, second) = (line.Conveyor.Trays[0], line.Conveyor.Trays[1]);

        game.Do(() => dumper.OnPizzaEnter(first));
        game.Run(dumper._animationDuration * movementsBeforeTheCut);
        // The second tray comes half a movement or one and a half movements into the first stroke,
        // so the cut falls in different parts of it. The first tray must already be off the belt
        // and out of sight.
        game.Do(() => dumper.OnPizzaEnter(second));
        Assert.False(first.Object.IsActiveInScene);
        Assert.DoesNotContain(first, line.Conveyor.Trays);

        game.RunUntil(() => !dumper._armObject!.Object.IsTweening());
        // Once the arm rests, the trays in use are exactly those on the belt; one forgotten by the
        // interrupted stroke would leave the pool's count higher.
        Assert.Equal(line.Conveyor.Trays.Count, line.TrayPool.InUse);
    }

    [Fact]
    public void ATablePutterStrokeCutShortLeavesTheArmWhereItBelongs()
    {
        using var game = Launch(Saves.Lines(1));
        var line = game.Scene.Factory.Lines[0];
        var putter = line.Machines[(int)MachineType.TablePutter]._machine;
        var arm = putter._armObject!.Object;
        // Recorded before the line runs, while no stroke has moved the arm.
        var rest = arm.LocalPosition;
        game.LookAt(OverTheLine);
        game.Run(2);

        game.Do(() => putter.OnPizzaEnter(line.Conveyor.Trays[0]));
        // One frame carries the arm off its rest position. A second stroke that took this point
        // for its start would bring the arm back to the wrong place.
        game.Frame();
        game.Do(() => putter.OnPizzaEnter(line.Conveyor.Trays[0]));
        game.RunUntil(() => !arm.IsTweening());
        Assert.Equal(0, Vector3.Distance(rest, arm.LocalPosition), 1e-4);
    }

    [Fact]
    public void ARunningFactoryLeaksNothing()
    {
        using var game = Launch(Saves.Lines(7, upgraded: false) + SpeedBooster);
        game.LookAt(OverTheLine);
        game.Run(60);
        // The baseline is taken after a minute, when pools and effects have filled up. Twice that
        // time may then add at most 2 percent: 10,000 objects may become 10,200.
        var settled = Census.Take();
        game.Run(120);
        Assert.InRange(Census.Take().Objects, 0, settled.Objects * 1.02);
        // A line may have one tray more in use than on its belt, as a tray being dumped leaves the
        // belt before it returns to the pool.
        Assert.All(game.Scene.Factory.Lines, line => Assert.InRange(line.TrayPool.InUse - line.Conveyor.Trays.Count, 0, 1));
    }
}
