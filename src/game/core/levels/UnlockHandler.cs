namespace Crustworks.Core;

/// <summary>Something that can be bought: its locked and unlocked looks, its buy button, and the level badge that may stand in for it.</summary>
public sealed class UnlockHandler : Component
{
    private const float PopScale = 1.1768f;
    private const float PopHeight = 0.11f;
    private const float PopSeconds = 0.075f;

    private bool _isUnlocked;

    public required SceneObject _unlockedObject { get; init; }

    public required SceneObject _lockedObject { get; init; }

    public required UnlockButton _unlockButton { get; init; }

    /// <summary>Where the camera pans to show this.</summary>
    public required SceneObject _panTarget { get; init; }

    /// <summary>The badge and its labels. Things without a level gate have none.</summary>
    public SceneObject? _requiredLevelIndicator { get; init; }

    public Label? _requiredLevelText { get; init; }

    public Label? _lockedObjectNameText { get; init; }

    /// <summary>Whether the unlocked model pops when it appears.</summary>
    public bool _shouldAnimate { get; set; } = true;

    /// <summary>The name on the badge is the text of <see cref="_lockedObjectNameKey"/>, not <see cref="_lockedObjectName"/>.</summary>
    public bool UseAreaName { get; init; }

    public string _lockedObjectName { get; init; } = "";

    public string _lockedObjectNameKey { get; init; } = "";

    public bool _requiresLevel { get; private set; }

    public int _requiredLevel { get; private set; }

    public void SetRequiresLevel(bool value, int level)
    {
        (_requiresLevel, _requiredLevel) = (value, level);
        _lockedObjectNameText?.Text = UseAreaName ? CSVReader.Text(_lockedObjectNameKey) : _lockedObjectName;
        if (value)
        {
            _requiredLevelText?.Text = $"{level}";
            SetUnlockObjectState(shouldAnimate: false);
        }
    }

    /// <summary>Shows the badge below the required level and the buy button from it on. What is already bought shows neither.</summary>
    public void SetUnlockObjectState(bool shouldAnimate)
    {
        bool isReached = SaveData.Instance.Level >= _requiredLevel;
        if (isReached && shouldAnimate && _requiredLevelIndicator is { } badge)
        {
            badge.ScaleTo(0, GameConstants.SCALE_UP_DURATION).Eased(Ease.OutBack).Then(() => SwapForButton(badge));
        }
        else
        {
            _requiredLevelIndicator?.Active = !isReached && !_isUnlocked;
            ShowUnlockButton(isReached && !_isUnlocked);
        }

        GameLog.ShowMessage("Unlock Object state called on : " + Object.Name);
    }

    /// <summary>The form that <see cref="GameLevelSystem.OnLevelUpgraded"/> takes.</summary>
    public void SetUnlockObjectStateNew() => SetUnlockObjectState(shouldAnimate: false);

    public void UnlockObject()
    {
        _isUnlocked = true;
        _lockedObject.Active = false;
        _unlockedObject.Active = true;
        _requiredLevelIndicator?.Active = false;
        _unlockButton.Deselect();
        ShowUnlockButton(false);
        if (_shouldAnimate)
        {
            // A pop that began in the middle of another would end there.
            _unlockedObject.CompleteTweens();
            _unlockedObject.ScaleTo(PopScale, PopSeconds).Looping(2);
            _unlockedObject.MoveYTo(PopHeight, PopSeconds).Looping(2);
        }
    }

    public void LockObject()
    {
        _isUnlocked = false;
        _lockedObject.Active = true;
        _unlockedObject.Active = false;
    }

    public void ShowUnlockButton(bool state) => _unlockButton.Object.Active = state;

    public void SetUnlockPrice(int price) => _unlockButton.SetPrice(price);

    public Vector3 GetUnlockButtonPosition() => _panTarget.Position;

    private void SwapForButton(SceneObject badge)
    {
        badge.Active = false;
        badge.Scale = Vector3.One;
        if (_isUnlocked || _unlockButton.IsPressed)
        {
            return;
        }

        var button = _unlockButton.Object;
        button.CompleteTweens();
        var scale = button.Scale;
        button.Scale = Vector3.Zero;
        ShowUnlockButton(true);
        button.ScaleTo(scale, GameConstants.SCALE_UP_DURATION).Eased(Ease.OutBack);
    }
}
