namespace Crustworks.Workbench;

/// <summary>
/// One game of a wild run. Its first third is cut up by quits and crashes. The rest is one launch, long enough for a leak
/// to show against a fresh launch of the same save.
/// </summary>
internal sealed class WildGame
{
    private const float CheckInterval = 0.1f;
    private const float LongestEscape = 120;

    /// <summary>Longer than any pan, and than the wait of an offer that is on its way.</summary>
    private const float SettlingSeconds = 6;

    /// <summary>Long enough for boosts and temporary hires to end, and for the belts and queues of a fresh launch to fill.</summary>
    private const float RestSeconds = 140;

    /// <summary>
    /// The most by which a launch at rest may exceed a fresh one. Pools keep what their busiest moment needed, and panels their
    /// idle motions.
    /// </summary>
    private static readonly Census Allowance = new(Objects: 1000, Routines: 4, Tweens: 25);

    private readonly HeadlessGame _game;
    private readonly Random _dice;
    private readonly Tally _tally;
    private readonly WildPlayer _player;
    private ScreenWatch _watch;
    private double _earlierLaunches;
    private double _nextCheck;
    private bool _wasAdShowing;

    public WildGame(HeadlessGame game, Random dice, Tally tally)
    {
        (_game, _dice, _tally) = (game, dice, tally);
        _player = new WildPlayer(game, dice, tally);
        game.FrameEnded += Watch;
        _watch = new ScreenWatch(game);
    }

    private double Played => _earlierLaunches + Clock.Real;

    private bool IsViewClear => !_watch.OpenPanels.Any() && !IsOnCanvas(Layers.Hit(Canvas.ScreenSize / 2));

    public void Play(float seconds)
    {
        while (Played < seconds)
        {
            Watched(() => PlayUntil(Math.Min(seconds, Played + _dice.Next(15, 90))));
            if (Played < seconds / 3)
            {
                Relaunch(crashes: _dice.Next(2) == 0, _player.AnyAbsence());
            }
            else
            {
                Watched(Escape);
                Watched(FinishTutorial);
            }
        }

        Watched(LookForLeaks);
        _game.Exceptions.ForEach(_tally.Exception);
        Console.WriteLine($"  level {_game.Save.Level}, objective {_game.Save.CurrentObjectiveIndex}");
    }

    private static bool IsOnCanvas(SceneObject? part) => part is not null && (part is Canvas || IsOnCanvas(part.Parent));

    private static List<string> PriceTags() => [.. Stage.Scene.Tree()
        .Select(thing => thing.Find<Interactable2DButton>()).OfType<Interactable2DButton>()
        .Where(button => button._fingerSelectable.IsRunning && button._interactable && button._currentPrice > 0)
        .Select(button => $"{button.Object} for {button._currentPrice}")];

    private void PlayUntil(double end)
    {
        while (Played < end)
        {
            _player.Act();
        }
    }

    /// <summary>A stall is counted once: a relaunch clears it, and play goes on.</summary>
    private void Watched(Action play)
    {
        try
        {
            play();
        }
        catch (HarnessException stall)
        {
            _tally.Stall($"{stall.Message} (open: {string.Join(", ", _watch.OpenPanels.Select(panel => panel.Object.Name))})");
            Relaunch(crashes: false);
        }
    }

    private void Watch()
    {
        var card = _game.ServiceScreens.AdCard;
        if (card.IsShowing && !_wasAdShowing)
        {
            _tally.Count($"advertisements_{card.Terms.Kind}".ToLowerInvariant());
        }

        _wasAdShowing = card.IsShowing;
        if (Played >= _nextCheck)
        {
            _nextCheck = Played + CheckInterval;
            _watch.Check();
        }
    }

    private void Relaunch(bool crashes, TimeSpan away = default)
    {
        _tally.Count(crashes ? "crashes" : "relaunches");
        (_earlierLaunches, _nextCheck) = (Played, double.PositiveInfinity);
        (crashes ? _game.Crash : (Action)_game.Quit)();
        _game.WallClock.Advance(away);
        _game.Boot();

        // An advertisement may hold the loading screen until it is closed.
        while (GameScene.Current is null)
        {
            _game.Run(Clock.Real < LongestEscape ? CheckInterval : throw new HarnessException("The game did not get past its loading screen."));
            _game.SitThroughAds();
        }

        _game.Run(0.3f);
        (_watch, _nextCheck) = (new ScreenWatch(_game), 0);
    }

    /// <summary>Whatever is on the screen, some series of presses must lead back to the factory.</summary>
    private void Escape()
    {
        for (double end = Played + LongestEscape; !IsViewClear; _game.Run(1))
        {
            if (Played > end)
            {
                throw new HarnessException($"There is no way back to the factory by {_player.DescribeReach()}");
            }

            _player.PressAWayOut();
        }
    }

    /// <summary>However the tutorial was muddled, doing as it says must end it.</summary>
    private void FinishTutorial()
    {
        while (!_game.Save.HasSpeedBoosterOnBoardingPlayed)
        {
            _game.Run(SettlingSeconds);
            Escape();
            if (_game.Scene.Guidance.Tutorial._onBoardingSequences.ElementAtOrDefault(_game.Save.CurrentOnBoardingIndex - 1) is { } step)
            {
                _game.DragTo((Element)step.Button._fingerSelectable.Object);
            }

            _game.PlayTutorialStep();
        }
    }

    private void LookForLeaks()
    {
        var (worn, onSale) = (CensusAtRest(), PriceTags());
        Relaunch(crashes: false);
        var (fresh, onSaleAfresh) = (CensusAtRest(), PriceTags());
        if (onSale.Except(onSaleAfresh).Concat(onSaleAfresh.Except(onSale)).ToList() is { Count: > 0 } odd)
        {
            _tally.Stall($"A relaunch changes what is on sale: {string.Join(", ", odd)}");
        }

        Console.WriteLine($"  at rest {worn}, fresh {fresh}");
        if (worn.Objects > fresh.Objects + Allowance.Objects
            || worn.Routines > fresh.Routines + Allowance.Routines
            || worn.Tweens > fresh.Tweens + Allowance.Tweens)
        {
            _tally.Leak($"{worn} against {fresh} after a fresh launch");
        }
    }

    private Census CensusAtRest()
    {
        Escape();
        _game.FramesPerSecond = 30;
        _game.Run(RestSeconds);
        return Census.TakeOlderThan(RestSeconds / 2);
    }
}
