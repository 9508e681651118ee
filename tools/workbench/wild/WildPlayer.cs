using Crustworks.Content.Screens;

namespace Crustworks.Workbench;

/// <summary>A player with no plan. Everything is done by pointer, Escape key and window, apart from an occasional gift of cash.</summary>
internal sealed class WildPlayer(HeadlessGame game, Random dice, Tally tally)
{
    private const int LongestAdInterval = 240;

    private static readonly Vector2[] Windows = [new(540, 960), new(540, 960), new(1600, 900), new(400, 1000)];
    private static readonly float[] FrameRates = [60, 60, 30, 12];

    /// <summary>Many players buy nothing, and only they keep the advertisements and the offers to the end.</summary>
    private readonly double _urgeToBuy = dice.Next(3) * 0.2;

    /// <summary>Some players potter about in the panels, and some would rather build.</summary>
    private readonly int _urgeToBuild = dice.Next(2) == 0 ? 130 : 700;

    public void Act()
    {
        (int Weight, string Name, Action Do)[] moves =
        [
            (360, "presses", PressSomething),
            (_urgeToBuild, "trips_to_world_buttons", GoToAWorldButton),
            (120, "presses", () => PressOneOf(InReach().FindAll(control => control == game.Scene.Guidance.Card.Button))),
            (80, "presses", PressTwoThingsAtOnce),
            (60, "hammerings", Hammer),
            (60, "stray_taps", () => game.Tap(AnyPoint())),
            (70, "drags", () => game.Drag(AnyPoint(), AnyPoint(), dice.Next(1, 10))),
            (50, "wheel_turns", () => game.Wheel(AnyPoint(), dice.Next(-9, 5))),
            (20, "escapes", game.Escape),
            (40, "pauses", () => game.Run(dice.Next(2, 15))),
            (8, "absences", () => game.StayAway(AnyAbsence())),
            (6, "gifts", () => game.Do(() => PlayerEconomySystem.Instance.AddCashStatic(1000 << game.Save.Level))),
            (6, "long_pauses", WaitForAnAdBreak),
            (4, "window_changes", () => (game.ScreenSize, game.FramesPerSecond) = (Pick(Windows), Pick(FrameRates))),
        ];
        int roll = dice.Next(moves.Sum(move => move.Weight));
        var chosen = moves.First(move => (roll -= move.Weight) < 0);
        tally.Count(chosen.Name);
        chosen.Do();
        game.Run(dice.Next(3) == 0 ? 0 : dice.NextSingle() * 0.8f);
    }

    /// <summary>Presses a cross if one is in reach, and otherwise any button.</summary>
    public void PressAWayOut()
    {
        var buttons = InReach().FindAll(control => control is Button);
        var crosses = buttons.FindAll(button => button.Children.Any(child => (child as Picture)?.Sprite == Icons.Close));
        PressOneOf(crosses.Count > 0 ? crosses : buttons);
    }

    public string DescribeReach() => string.Join(", ", InReach());

    public TimeSpan AnyAbsence() => TimeSpan.FromMinutes(Pick([0.05, 1, 5, 90, 30 * 60]));

    private static IEnumerable<Element> Controls() => Layers.Active().SelectMany(layer => layer.Tree()).OfType<Element>()
        .Where(element => element is Button { AcceptsClicks: true } || element.Find<Selectable>() is { IsRunning: true });

    private List<Element> InReach()
    {
        var buy = game.ServiceScreens.PurchaseSheet.BuyButton;
        return [.. Controls().Where(control => HeadlessHost.CanTap(control) && (control != buy || dice.NextDouble() < _urgeToBuy))];
    }

    private void PressSomething() => PressOneOf(InReach());

    private void PressOneOf(List<Element> controls)
    {
        if (controls.Count > 0)
        {
            Press(Pick(controls));
            game.Frame();
        }
    }

    private void Press(Element control)
    {
        tally.Pressed.Add(control.ToString());
        if (control == game.ServiceScreens.PurchaseSheet.BuyButton)
        {
            tally.Count("purchases");
        }

        game.Loop.Pointer.Down(control.CanvasCentre);
        game.Loop.Pointer.Up(control.CanvasCentre);
    }

    /// <summary>Both presses land in one frame, or in two that follow each other, before the first has had its effect.</summary>
    private void PressTwoThingsAtOnce()
    {
        if (InReach() is { Count: > 0 } targets)
        {
            Press(Pick(targets));
            game.Run(dice.Next(3) * 0.05f);
            Press(Pick(targets));
            game.Frame();
        }
    }

    private void Hammer()
    {
        var point = dice.Next(2) == 0 && InReach() is { Count: > 0 } targets ? Pick(targets).CanvasCentre : AnyPoint();
        for (int taps = dice.Next(2, 16); taps > 0; taps--)
        {
            game.Tap(point);
            game.Run(0.08f);
        }
    }

    private void GoToAWorldButton()
    {
        if (game.Scene.Layers.Backdrop.Active || game.ServiceScreens.IsHoldingGame)
        {
            PressAWayOut();
        }
        else if (Controls().Where(control => control is not Button).ToList() is { Count: > 0 } tags && Pick(tags) is var tag && game.DragTo(tag))
        {
            Press(tag);
            game.Frame();
        }
    }

    /// <summary>Each video puts the automatic advertisement off, so only a long pause lets one arrive in the thick of play.</summary>
    private void WaitForAnAdBreak()
    {
        for (int second = 0; second < LongestAdInterval && game.Scene.Hud.Ads.IsCounting && !HeadlessHost.CanTap(game.Scene.Hud.Notices.AdBreak); second++)
        {
            game.Run(1);
        }
    }

    private Vector2 AnyPoint() => Canvas.ScreenSize * new Vector2(dice.NextSingle(), dice.NextSingle());

    private T Pick<T>(IReadOnlyList<T> items) => items[dice.Next(items.Count)];
}
