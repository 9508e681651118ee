/*
 * Assembles the extra-income features and connects their rules to their widgets. The widgets of
 * the boosters and the income label sit in the game-play layer, while the components that drive
 * them sit in a separate group of the HUD. Both boosters share one shine animator, which therefore
 * has to be created first. The cash bubble and the offline screen build themselves and are only
 * kept here.
 */
namespace Crustworks.Content.Screens;

/// <summary>What brings in more than the belts do: the two boosters, the cash bubble and offline earnings, and the income label.</summary>
public sealed class BoostsHud
{
    /// <summary>
    /// Both boosters run for the same two minutes.
    /// </summary>
    private const int BoostSeconds = 120;

    public BoostsHud(ScreenLayers layers)
    {
        // Not under the game-play group: a booster's time must run on while the table panel hides its button.
        var rules = layers.Hud.Group("Boosts");
        // Handed to both power-ups, each with its own shine object, so a change to this timing
        // affects both buttons.
        Shine = rules.Attach(new RandomShineAnimator { _minTime = 3, _maxTime = 6 });

        var speed = new BoosterButton(layers.GamePlay, Icons.BoostSpeed, "Text.boost.speed", -480);
        SpeedButton = speed.Button;
        Speed = rules.Attach(new SpeedDoublerPowerUp
        {
            _activateButton = speed.Button,
            _totalPowerUpTimeInSeconds = BoostSeconds,
            _timerObject = speed.Timer,
            _timerText = speed.TimerText,
            _videoIcon = speed.VideoBadge,
            _buttonActiveSprite = BoosterButton.Available,
            _buttonInactiveSprite = BoosterButton.Running,
            _shineObject = speed.Shine,
            _shineAnimator = Shine,
        });

        // Wired exactly like the speed booster, 190 further along the edge. A new field on one
        // power-up usually needs its twin on the other.
        var income = new BoosterButton(layers.GamePlay, Icons.BoostIncome, "Text.boost.income", -670);
        IncomeButton = income.Button;
        Income = rules.Attach(new IncomeDoublerPowerUp
        {
            _activateButton = income.Button,
            _totalPowerUpTimeInSeconds = BoostSeconds,
            _timerObject = income.Timer,
            _timerText = income.TimerText,
            _videoIcon = income.VideoBadge,
            _buttonActiveSprite = BoosterButton.Available,
            _buttonInactiveSprite = BoosterButton.Running,
            _shineObject = income.Shine,
            _shineAnimator = Shine,
        });

        var incomePlate = layers.GamePlay.Plate(Theme.Pill, Palette.Ink.WithAlpha(0.6f), 260, 46).At(Anchor.Top, 90, -160);
        IncomeLabel = incomePlate.Caption("", Theme.SmallText, 230);
        // The calculator lives with the rules, so it doesn't depend on the label's layer being
        // shown.
        rules.Attach(new PerSecondIncomeCalculator { _label = IncomeLabel });

        FlyingCash = CashBubble.Build(layers.GamePlay);
        // The offline manager is attached to this same group, which is what lets it outlive its
        // closed panel.
        Offline = new OfflineScreen(layers, rules);
    }

    public RandomShineAnimator Shine { get; }

    public SpeedDoublerPowerUp Speed { get; }

    public Button SpeedButton { get; }

    public IncomeDoublerPowerUp Income { get; }

    public Button IncomeButton { get; }

    public Label IncomeLabel { get; }

    public FlyingCashReward FlyingCash { get; }

    public OfflineScreen Offline { get; }
}
