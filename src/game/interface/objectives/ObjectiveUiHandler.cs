/*
 * Drives the objective card from its owner's calls and a per-frame update. Name, count and state
 * are pushed in through the setters, while the reward is worked out from the current income by
 * GetReward and written by ShowReward when the number changes. SetReward lets that figure follow
 * the income, which FrameUpdate does while the state is Completed, and HoldReward freezes it for a
 * claim. StartCounting arms a timer that FrameUpdate runs down before it turns the highlight on.
 * The bar is sized against the width measured in OnCreated, so that must run before
 * SetObjectiveStatus.
 */
namespace Crustworks.Interface;

/// <summary>The objective card: title, count and bar while the goal is open; the reward, a punch and later a highlight once it is met.</summary>
public sealed class ObjectiveUiHandler : Component, IFrameUpdate
{
    private const int SmallestReward = 5;
    private const float BarSeconds = 0.5f;
    private const float TintSeconds = 0.25f;
    private const float PunchAmount = 0.5f;
    private const float PunchSeconds = 0.25f;
    private const float ScaleSeconds = 0.5f;

    private ObjectiveState _currentObjectiveState;
    private float _elapsedTimeAfterCompletion;
    private bool _shouldHighlight;
    /// <summary>
    /// The bar's width when it is full, taken once at creation, because the bar's own width changes
    /// with progress afterwards.
    /// </summary>
    private float _totalWidth;
    private Tween? _tint;
    /// <summary>
    /// No reward can be below SmallestReward, so -1 makes the first ShowReward write the label.
    /// </summary>
    private int _shownReward = -1;
    private bool _isRewardHeld;

    public required int _waitBeforeHighlighting { get; init; }

    public required SceneObject _highlightObject { get; init; }

    public required Label _objectiveNameText { get; init; }

    public required Label _objectiveStatusText { get; init; }

    public required Label _objectiveRewardText { get; init; }

    /// <summary>The card itself.</summary>
    public required Picture _mainImage { get; init; }

    public required Element _progressBar { get; init; }

    public required Colour _defaultColor { get; init; }

    public required Colour _completeColor { get; init; }

    public required SceneObject _inProgressObjectiveParent { get; init; }

    public required SceneObject _completedObjectiveParent { get; init; }

    private Colour StateColour => _currentObjectiveState == ObjectiveState.Completed ? _completeColor : _defaultColor;

    public void SetObjectiveName(string name) => _objectiveNameText.Text = name;

    public void SetObjectiveStatus(int acheivedAmount, int requiredAmount)
    {
        // A requirement of 0 counts as met and avoids a division by zero. The cast keeps the
        // fraction: 3 of 4 gives 0.75. An overshoot such as 6 of 4 is clamped to a full bar,
        // though the label still reads 6/4.
        float share = requiredAmount == 0 ? 1 : Math.Clamp((float)acheivedAmount / requiredAmount, 0, 1);
        // An earlier resize that is still running would compete with the new one for the width.
        _progressBar.KillTweens();
        _progressBar.ResizeTo(new Vector2(share * _totalWidth, _progressBar.Height), BarSeconds);
        _objectiveStatusText.Text = $"{acheivedAmount}/{requiredAmount}";
    }

    public void SetObjectiveState(ObjectiveState objectiveState)
    {
        // The field starts as InProgress, so a first call with that state leaves both parents as
        // the scene has them.
        if (objectiveState != _currentObjectiveState)
        {
            _currentObjectiveState = objectiveState;
            _inProgressObjectiveParent.Active = objectiveState == ObjectiveState.InProgress;
            _completedObjectiveParent.Active = objectiveState == ObjectiveState.Completed;
        }

        TintToState();
    }

    /// <summary>Shows the reward of a claim now, and keeps it so while the income changes, until a claim holds it.</summary>
    public void SetReward()
    {
        _isRewardHeld = false;
        ShowReward(GetReward());
    }

    /// <summary>Fixes the reward on the card for the claim that has begun, and gives it.</summary>
    public int HoldReward()
    {
        ShowReward(GetReward());
        // From here FrameUpdate leaves the label alone, so the number returned stays the one the
        // player sees.
        _isRewardHeld = true;
        return _shownReward;
    }

    public int GetReward()
    {
        float income = ProductionLinesHandler.Instance.GetBaseIncomePerSecondRaw();
        // An income of 10.2 with a multiplier of 2 gives 20.4, rounded up to 21. An income of 0
        // gives 0, which is raised to 5.
        return Math.Max(SmallestReward, (int)MathF.Ceiling(income * JsonDataHandler.Instance.GetObjectiveRewardMultiplier()));
    }

    public Element GetRewardStartPoint() => _objectiveRewardText;

    public void PunchObjective(Action action)
    {
        _mainImage.KillTweens();
        // A punch stopped halfway leaves the card at an odd scale, and the next one has to start
        // from normal size.
        _mainImage.Scale = Vector3.One;
        _mainImage.PunchScale(PunchAmount, PunchSeconds).Then(action);

        // The punch follows the change of state at once, and has just stopped its tint.
        TintToState();
    }

    public void StartCounting() => (_shouldHighlight, _elapsedTimeAfterCompletion) = (true, 0);

    /// <summary>
    /// Clears the flag too, so a countdown still running can't bring the highlight back.
    /// </summary>
    public void StopHighlight() => (_shouldHighlight, _highlightObject.Active) = (false, false);

    public void Highlight() => _highlightObject.Active = true;

    public void ShowObject() => _mainImage.ScaleTo(1, ScaleSeconds);

    public void TurnObjectOff()
    {
        if (_mainImage.Active)
        {
            // The card stays active until it has shrunk, otherwise it would vanish at once.
            _mainImage.ScaleTo(0, ScaleSeconds).Then(() => _mainImage.Active = false);
        }
    }

    public void FrameUpdate()
    {
        if (_currentObjectiveState == ObjectiveState.Completed && !_isRewardHeld)
        {
            ShowReward(GetReward());
        }

        // Time is added only while the flag is set, because && stops at the first false operand.
        if (_shouldHighlight && (_elapsedTimeAfterCompletion += Clock.Delta) >= _waitBeforeHighlighting)
        {
            _shouldHighlight = false;
            Highlight();
        }
    }

    protected override void OnCreated() => _totalWidth = _progressBar.Width;

    private void ShowReward(int amount)
    {
        // FrameUpdate comes here each frame while the reward follows the income, so without this
        // test the log would get a line per frame.
        if (amount != _shownReward)
        {
            _shownReward = amount;
            string reward = CurrencyParser.FormatCashAmount(amount);
            _objectiveRewardText.Text = CurrencyParser.CashIcon + reward;
            GameLog.ShowMessage($"Objective Reward Set : {reward}");
        }
    }

    private void TintToState()
    {
        _tint?.Kill();
        // Compared after the kill, so a card stopped between two colours still gets a tween to the
        // right one.
        _tint = _mainImage.Colour == StateColour ? null : _mainImage.TintTo(StateColour, TintSeconds);
    }
}
