/*
 * Plays in a loop: clear whatever covers the game, claim a finished objective, else buy something
 * affordable, else wait a moment and look again. Presses can fail without a word, so claims,
 * purchases and level-ups are reported to the timeline only once the game's state shows that they
 * happened. That report restarts the clock that decides when the player is stuck. MeasureWaste
 * uses the same screen clearing but claims no objectives and buys nothing.
 */
namespace Crustworks.Workbench;

/// <summary>Plays as a patient newcomer would: follows the objectives, otherwise buys the cheapest thing, and turns down every offer.</summary>
internal sealed class Player(HeadlessGame game, Timeline timeline)
{
    private const float LookInterval = 0.25f;

    /// <summary>With nothing bought or claimed for this long, the game is stuck.</summary>
    private const float GiveUpSeconds = 900;

    private readonly Finger _finger = new(game);

    private GameScene Scene => game.Scene;

    private ObjectiveSystem Objectives => Scene.Guidance.Objectives;

    /// <summary>Plays until there is nothing left to do, and says whether that came about.</summary>
    public bool Play()
    {
        game.PlayTutorial();
        timeline.Note("tutorial done");
        // Until the first progress this counts from the creation of the timeline, so the
        // tutorial's time is included.
        while (timeline.SecondsSinceProgress < GiveUpSeconds)
        {
            if (ClearScreen())
            {
                // Starts over, because another cover may lie beneath the one just dealt with. A
                // cover that can't be closed ends the loop through the time limit.
                continue;
            }

            // Sorted by price and copied, so the first affordable entry is the cheapest and later
            // presses can't disturb the list.
            var onSale = Purchase.OnSale(Scene).OrderBy(purchase => purchase.Price).ToList();
            var affordable = onSale.FindAll(purchase => purchase.Price <= game.Cash);
            var goal = Objectives.CurrentObjective;
            if (goal is null && onSale.Count == 0)
            {
                return true;
            }

            if (goal is not null && !Objectives.IsObjectiveInProgress)
            {
                Claim(goal);
            }
            else if (affordable.Count > 0)
            {
                // A purchase that serves the goal wins over a cheaper one: with 500 in cash, a
                // serving one at 400 beats another at 100. If the serving one cost 600, the player
                // would buy the one at 100 and not save up.
                Buy(affordable.Find(purchase => goal is not null && purchase.Serves(goal)) ?? affordable[0], goal);
            }
            else
            {
                game.Run(LookInterval);
                // Adds exactly the time just run. Time spent on covers isn't counted as waiting.
                timeline.Wait(LookInterval);
            }
        }

        string left = string.Join(", ", Purchase.OnSale(Scene).Select(purchase => purchase.Name));
        timeline.Note($"stuck at \"{Objectives.CurrentObjective?.GetName()}\", with [{left}] on sale");
        return false;
    }

    /// <summary>Lets the finished factory run, and gives the share of its pizzas that found the storage full.</summary>
    public double MeasureWaste(float seconds)
    {
        var storage = Scene.Factory.Storage;
        // The storage keeps running totals, so the counts at the start are subtracted at the end.
        var (boxed, wasted) = (storage.BoxedCount, storage.WastedCount);
        for (double end = Clock.Now + seconds; Clock.Now < end; game.Run(LookInterval))
        {
            ClearScreen();
        }

        (boxed, wasted) = (storage.BoxedCount - boxed, storage.WastedCount - wasted);
        // 90 boxed and 30 wasted give 0.25. If no pizza arrived at all this is NaN, which fails
        // the check made on it.
        return (double)wasted / (boxed + wasted);
    }

    private void Claim(ObjectiveData goal)
    {
        _finger.Tap(Scene.Guidance.Card.Button);
        game.Run(1);
        // The objective being a different object is the proof that the claim went through.
        // Otherwise nothing is reported and the loop tries again.
        if (!ReferenceEquals(Objectives.CurrentObjective, goal))
        {
            timeline.Progress($"claimed \"{CSVReader.Text(goal.ObjectiveKey)}\"");
        }
    }

    private void Buy(Purchase purchase, ObjectiveData? goal)
    {
        int owned = Purchase.CountIn(game.Save);
        // Play claims finished goals first, so the goal is still in progress here and this press
        // of the card is not a claim. The wait after it uses _panningSpeed as a number of seconds.
        if (goal is not null && purchase.Serves(goal))
        {
            _finger.Tap(Scene.Guidance.Card.Button);
            game.Run(Scene.Rig.Controller._panningSpeed);
        }

        purchase.Buy(_finger);
        _finger.Rest();
        // Compares the counts in the save from before and after. A failed attempt leaves them
        // equal, so it doesn't pass for progress and can still end in giving up.
        if (Purchase.CountIn(game.Save) > owned)
        {
            timeline.Progress($"bought {purchase.Name} for {purchase.Price}");
        }
    }

    /// <summary>Closes the topmost thing that covers the game. False when nothing does.</summary>
    private bool ClearScreen()
    {
        var (services, shop) = (game.ServiceScreens, Scene.Shop);
        if (services.AdCard.IsShowing)
        {
            timeline.Advertisement();
            game.SitThroughAd();
            return true;
        }

        // A panel that is already closing is left alone, so one level isn't claimed twice. While a
        // service dialog holds the game, that dialog is dealt with first.
        if (Scene.Hud.LevelUp.Panel is { IsOpen: true, IsClosing: false } && !services.IsHoldingGame)
        {
            ClaimLevel();
            return true;
        }

        (bool IsShowing, Element WayOut)[] covers =
        [
            (services.ReviewPrompt.IsShowing, services.ReviewPrompt.NotNowButton),
            (Scene.Guidance.Focus.inStealFocusMode, Scene.Guidance.Focus.stealFocusPanel),
            (shop.SpecialOffer.Panel.IsOpen, shop.SpecialOffer.CloseButton),
            (shop.RemoveAdsInGame.Panel.IsOpen, shop.RemoveAdsInGame.CloseButton),
            (Scene.Upgrades.Panel.IsOpen, Scene.Upgrades.CloseButton),
            (Scene.DineIn.TablePanel.Handler.IsOpen, Scene.DineIn.TablePanel.CloseButton),
        ];
        // With no cover showing, FirstOrDefault gives an empty tuple whose WayOut is null, and
        // that means the screen is clear. With several showing, the order of the list decides.
        if (covers.FirstOrDefault(cover => cover.IsShowing).WayOut is not { } wayOut)
        {
            return false;
        }

        _finger.Tap(wayOut);
        game.Run(0.6f);
        return true;
    }

    private void ClaimLevel()
    {
        // Taken before the claim opens the level's gate: what could have been bought instead to get here.
        int spare = Purchase.OnSale(Scene).Sum(purchase => purchase.Stars);
        _finger.Tap(Scene.Hud.LevelUp.ClaimButton);
        // The panel starting to close shows that the press landed. If it didn't, the next round
        // counts the spare stars anew and tries again.
        if (Scene.Hud.LevelUp.Panel.IsClosing)
        {
            timeline.LevelUp(spare);
        }

        game.Run(0.6f);
    }
}
