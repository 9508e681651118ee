namespace Crustworks.Interface;

/// <summary>One button step of the tutorial.</summary>
/// <param name="OnBoardingSequenceDescription">What the text box says meanwhile.</param>
/// <param name="offset">From the button to the hand, in the world.</param>
/// <param name="OnBoardingSequenceName">The step's name in analytics.</param>
public sealed record OnBoardingSequences(Interactable2DButton Button, string OnBoardingSequenceDescription, Vector3 offset, string OnBoardingSequenceName);

/// <summary>
/// The first-play tutorial: the objective button, a row of price buttons, then rapid tapping. The saved index is 0 for
/// the objective button and k for the k-th price button.
/// </summary>
public sealed class OnBoardingManager : Singleton<OnBoardingManager>
{
    private const float BobHeight = 0.5f;
    private const float BobSeconds = 0.5f;
    private const float PauseBeforeTapping = 2;
    private const float BoxDelay = 0.15f;
    private const float BoxSeconds = 0.25f;
    private const float TypingSeconds = 1;
    private const float PauseBeforePowerUps = 10;

    /// <summary>A button nearer than this share of the screen to an edge could be under the heads-up display.</summary>
    private static readonly Vector2 ViewMargin = new(0.15f, 0.25f);

    private int currentOnBoardingSequence;
    private Routine? _boostWatch;

    /// <summary>A step has begun. Only the given button may be pressed during it, or none at all.</summary>
    public static event Action<Interactable2DButton?>? OnBoardingStarted;

    /// <summary>The tutorial has just ended, or turns out at start-up to have ended before.</summary>
    public static event Action? OnBoardingEnded;

    public required SceneObject _onBoardingUIObject { get; init; }

    public required Label _onBoardingText { get; init; }

    public required SceneObject _objectiveStartOnBoardingHand { get; init; }

    public required ObjectiveSystem _objectiveSystem { get; init; }

    /// <summary>At least one.</summary>
    public required IReadOnlyList<OnBoardingSequences> _onBoardingSequences { get; init; }

    public required SceneObject _speedBoosterOnBoardingPanel { get; init; }

    public required string _speedBoosterEventName { get; init; }

    public required SceneObject _onBoardingHand { get; init; }

    public required Camera _camera { get; init; }

    public required AdsManager _adsManager { get; init; }

    public required SceneObject _indicatorObject { get; init; }

    public bool IsOnBoardingPlaying { get; private set; }

    private static SaveData Save => SaveData.Instance;

    public void StartOnBoarding()
    {
        if (Save.CurrentOnBoardingIndex <= 0)
        {
            PlayObjectiveStartOnBoarding();
        }
        else if (Save.CurrentOnBoardingIndex < _onBoardingSequences.Count)
        {
            PlayOnBoarding();
        }
        else if (!Save.HasSpeedBoosterOnBoardingPlayed)
        {
            PlaySpeedBoostingOnBoarding();
        }
        else
        {
            ShowPowerUpButtons(false, 0);
            _onBoardingUIObject.Destroy();
            _indicatorObject.Destroy();
            Object.Destroy();
            _adsManager.StartCounting();
            OnBoardingEnded?.Invoke();
        }
    }

    public void PlayObjectiveStartOnBoarding()
    {
        IsOnBoardingPlaying = true;
        currentOnBoardingSequence = Save.CurrentOnBoardingIndex = 0;

        // Only a pan to a machine ends this step, so with any other goal on the card it would lock the game.
        if (_objectiveSystem.CurrentObjective is not { IsUnlockingAMachine: true } || !_objectiveSystem.IsObjectiveInProgress)
        {
            PlayNextOnBoarding();
            return;
        }

        _objectiveStartOnBoardingHand.Active = true;
        _onBoardingUIObject.Active = true;
        OnBoardingStarted?.Invoke(null);
        _objectiveSystem.SetButtonCallback(
            () =>
            {
                _objectiveStartOnBoardingHand.Active = false;
                PlayNextOnBoarding();
            },
            removeOnCompletion: true);
    }

    public void PlayOnBoarding()
    {
        IsOnBoardingPlaying = true;
        currentOnBoardingSequence = Save.CurrentOnBoardingIndex - 1;
        var step = _onBoardingSequences[currentOnBoardingSequence];

        // What is already bought has no button left to press.
        if (!step.Button.Object.IsActiveInScene)
        {
            PlayNextOnBoarding();
            return;
        }

        PointAt(step);
        _onBoardingText.Text = step.OnBoardingSequenceDescription;
        _onBoardingUIObject.Active = true;
        OnBoardingStarted?.Invoke(step.Button);
        step.Button.SetButtonCallback(PlayNextOnBoarding, removeOnCompletion: true);
    }

    public void PlayNextOnBoarding()
    {
        GameLog.ShowMessage("Play Onboarding called");
        EventManager.SendOnboardingEvent(_onBoardingSequences[currentOnBoardingSequence].OnBoardingSequenceName);
        if (++Save.CurrentOnBoardingIndex > _onBoardingSequences.Count)
        {
            _onBoardingHand.Active = false;
            _onBoardingUIObject.Active = false;
            this.After(PauseBeforeTapping, PlaySpeedBoostingOnBoarding);
            return;
        }

        GameLog.ShowMessage($"{Save.CurrentOnBoardingIndex} < {_onBoardingSequences.Count}, called next on boarding");
        PlayOnBoarding();
    }

    public void PlaySpeedBoostingOnBoarding()
    {
        SpeedDoublerPowerUp.OnPowerUpActivatedByTapping += EndOnBoarding;
        _speedBoosterOnBoardingPanel.Active = true;
        _onBoardingText.KillTweens();
        _onBoardingText.Text = "";
        _onBoardingUIObject.Scale = Vector3.Zero;
        _onBoardingUIObject.Active = true;
        _onBoardingUIObject.ScaleTo(1, BoxSeconds).After(BoxDelay).Then(() => Type(CSVReader.Text("Text.onboardingstep4")));
        _boostWatch = Run(EndIfAlreadyBoosted());
    }

    public void MakeHandLookTowardsTheCamera() => _onBoardingHand.Rotation = _camera.Object.Rotation;

    protected override void OnDisabled() => SpeedDoublerPowerUp.OnPowerUpActivatedByTapping -= EndOnBoarding;

    private static void ShowPowerUpButtons(bool shouldAnimate, float delay) =>
        UiManager.Instance.Run(UiManager.Instance.ShowPowerUpButtons(shouldAnimate, delay));

    private void PointAt(OnBoardingSequences step)
    {
        var target = step.Button.Object.Position;
        _onBoardingHand.KillTweens();
        _onBoardingHand.Position = target + step.offset;
        _onBoardingHand.Active = true;
        MakeHandLookTowardsTheCamera();
        _onBoardingHand.MoveBy(Vector3.Transform(Vector3.UnitY * BobHeight, _onBoardingHand.Rotation), BobSeconds).Looping();

        var onScreen = _camera.ToScreen(target).AsVector2() / Canvas.ScreenSize;
        if (onScreen != Vector2.Clamp(onScreen, ViewMargin, Vector2.One - ViewMargin))
        {
            CameraController.Instance.Pan(target, BobSeconds);
        }
    }

    private void Type(string text)
    {
        (_onBoardingText.Text, _onBoardingText.Revealed) = (text, 0);
        _onBoardingText.ValueTo(() => _onBoardingText.Revealed, share => _onBoardingText.Revealed = share, 1, TypingSeconds).Eased(Ease.Linear);
    }

    /// <summary>No tapping boost can start for a player who never stopped tapping, or who already owns the booster.</summary>
    private Steps EndIfAlreadyBoosted()
    {
        yield return Wait.Seconds(BoxDelay + BoxSeconds + TypingSeconds);
        yield return Wait.Until(static () => SpeedDoublerPowerUp.SpeedDoublerActive);
        EndOnBoarding();
    }

    private void EndOnBoarding()
    {
        SpeedDoublerPowerUp.OnPowerUpActivatedByTapping -= EndOnBoarding;
        _boostWatch?.Stop();
        Save.HasSpeedBoosterOnBoardingPlayed = true;
        EventManager.SendOnboardingEvent(_speedBoosterEventName);
        OnBoardingEnded?.Invoke();
        GameLog.ShowMessage("on boarding ended");
        _onBoardingUIObject.Active = false;
        _speedBoosterOnBoardingPanel.Active = false;
        _onBoardingHand.KillTweens();
        IsOnBoardingPlaying = false;
        ShowPowerUpButtons(true, PauseBeforePowerUps);
        _adsManager.StartCounting();
    }
}
