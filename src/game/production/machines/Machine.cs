namespace Crustworks.Production;

/// <summary>
/// A station of a line. It counts the trays that its sensor reports and works one out of every
/// <see cref="_pizzasToMiss"/> + 1: with an animation while its arm is in view, and at once while it is not.
/// </summary>
public abstract class Machine : Component
{
    /// <summary>Keeps the rounding of many small steps from costing a pause a frame.</summary>
    private const float PaceSlack = 1e-4f;

    private float _pizzasEntered;
    private float _baseSpeed;

    /// <summary>The speed that the timings were last worked out for.</summary>
    private float _timedSpeed;

    public required MachineType _machineType { get; init; }

    /// <summary>The moving part. Only the line itself has none.</summary>
    public ArmObject? _armObject { get; init; }

    /// <summary>Tunes the pause between the arm's two movements.</summary>
    public float _animationStayPercentage { get; init; }

    /// <summary>Tunes the length of the arm's movements.</summary>
    public float _totalAnimationDuration { get; init; } = 0.25f;

    /// <summary>How many trays pass untouched between two that are worked.</summary>
    public int _pizzasToMiss { get; set; } = 2;

    /// <summary>The floating "+$", for stations that add value.</summary>
    public Template<RewardFeedbackObject>? _rewardFeedbackObject { get; init; }

    public Vector3 _rewardFeedbackPositionOffset { get; init; }

    public MachineSound? WorkSound { get; init; }

    /// <summary>Logs the timing whenever it is worked out.</summary>
    public bool _shouldDebug { get; init; }

    /// <summary>Seconds of one movement of the arm.</summary>
    public float _animationDuration { get; private set; }

    /// <summary>Seconds between the arm's two movements.</summary>
    public float _animationStay { get; private set; }

    /// <summary>Set by the line's upgradable, for the line and for each of its stations.</summary>
    internal UpgradableConveyor _upgradableConveyor { get; set; } = null!;

    protected PizzaObject? _currentPizzaToBeUpgraded { get; private set; }

    /// <summary>The tray being worked, for the steps that only run once there is one.</summary>
    protected PizzaObject Tray => _currentPizzaToBeUpgraded!;

    protected SceneObject Arm => _armObject!.Object;

    protected bool IsArmVisible => _armObject is { IsVisible: true };

    /// <summary>How fast the trays pass the station now, in units a second. The timings are worked out for it.</summary>
    protected float TraySpeed => _baseSpeed * GameValues.Instance.GetProductionSpeed();

    public int GetPizzasToMissCount() => _pizzasToMiss;

    public void SetPizzasToMissCount(int count) => _pizzasToMiss = count;

    public MachineType GetMachineType() => _machineType;

    public float GetBaseSpeed() => _baseSpeed;

    public ArmObject? GetArmObject() => _armObject;

    public virtual PizzaType GetPizzaType() => _upgradableConveyor.GetPizzaType();

    public virtual int GetValueToAddToPizza() => _upgradableConveyor.GetValueToBeAdded();

    public virtual float GetIncomePerSecond() =>
        SaveData.Instance.GetMachineState(GetPizzaType(), _machineType) is { isUnlocked: true } ? _baseSpeed * GetValueToAddToPizza() / (_pizzasToMiss + 1) : 0;

    public virtual void SetBaseSpeed(float speed)
    {
        _baseSpeed = speed;
        SetAnimationValues();
    }

    public virtual void SetAnimationValues()
    {
        float speed = TraySpeed;
        KeepPace(speed);
        _animationStay = _animationStayPercentage / speed;
        _animationDuration = _totalAnimationDuration * (1 - _animationStay) / (2 * speed);
        if (_shouldDebug)
        {
            GameLog.ShowMessage($"Base speed: {_baseSpeed}");
            GameLog.ShowMessage($"_animationStay = {_animationStayPercentage} / {_baseSpeed} = {_animationStay}");
            GameLog.ShowMessage($"_animationDuration = {1 - _animationStay} / {2 * _baseSpeed} * {_totalAnimationDuration} = {_animationDuration}");
            GameLog.ShowMessage($"_animationDelay = {_pizzasToMiss + 1} / {_baseSpeed} = {(_pizzasToMiss + 1) / speed}");
        }
    }

    /// <summary>Lets one tray fewer pass, down to none.</summary>
    public void UpgradeLevel()
    {
        if (_pizzasToMiss > 0)
        {
            _pizzasToMiss--;
            SetAnimationValues();
        }
    }

    /// <summary>A tray that the station cannot work still counts, so the next one that it can is worked without waiting.</summary>
    public virtual void OnPizzaEnter(PizzaObject tray)
    {
        _pizzasEntered++;
        if (_pizzasEntered > _pizzasToMiss && CanWork(tray))
        {
            _currentPizzaToBeUpgraded = tray;
            Animate();
            _pizzasEntered = 0;
        }
    }

    public virtual void AddValueToPizza()
    {
        if (_currentPizzaToBeUpgraded is null)
        {
            GameLog.ShowError("Current pizza does not exist");
            return;
        }

        _currentPizzaToBeUpgraded.AddValue(GetValueToAddToPizza());
    }

    /// <summary>Shows what the step will pay, which the income power-up doubles later, at the packaging point.</summary>
    public void ShowRewardedFeedback()
    {
        if (_rewardFeedbackObject?.Take(Tray.Object.Position + _rewardFeedbackPositionOffset) is { } popup)
        {
            popup.AddReward(GetValueToAddToPizza() * (IncomeDoublerPowerUp.IncomeDoublerActive ? 2 : 1), popup.Object.ReturnToPool, useAdditionSign: true);
        }
    }

    /// <summary>Waits for a part of a step that was timed at <paramref name="timedAt"/>, keeping pace with the belt if its speed changes meanwhile.</summary>
    protected Wait Pause(float seconds, float timedAt) => Wait.For(Paced(seconds, timedAt));

    /// <summary>The seconds of this frame, as a step timed at <paramref name="timedAt"/> counts them.</summary>
    protected float StepDelta(float timedAt) => timedAt > 0 ? Clock.Delta * TraySpeed / timedAt : Clock.Delta;

    /// <summary>Runs on the station's first frame, so that the first tray it sees is worked.</summary>
    protected virtual void Prepare() => _pizzasEntered = _pizzasToMiss;

    protected virtual bool CanWork(PizzaObject tray) => true;

    /// <summary>Works <see cref="Tray"/>.</summary>
    protected virtual void Animate()
    {
    }

    /// <summary>Applies the station's step to <see cref="Tray"/>. The base records the station on it.</summary>
    protected virtual void UpgradePizza(MachineType type) => Tray.SetLastWorkedMachine(type);

    /// <summary>The whole step with nothing to see, for an arm that is out of view.</summary>
    protected void WorkAtOnce()
    {
        UpgradePizza(_machineType);
        AddValueToPizza();
    }

    /// <summary>The end of a step that the player has watched.</summary>
    protected void AddValueAndShowIt()
    {
        AddValueToPizza();
        ShowRewardedFeedback();
    }

    protected string EmptyTrayRefusal() => $"Can't Upgrade the Pizza: {Tray.Object.Name} because it was already empty.";

    protected override void OnStarted() => Prepare();

    /// <summary>
    /// A step under way when the belt changes speed goes on at the belt's new pace, so that it still ends on its own tray before the
    /// next one comes: the arm's movements through their speed, the routines through <see cref="Pause"/> and <see cref="StepDelta"/>.
    /// </summary>
    private void KeepPace(float speed)
    {
        if (_timedSpeed > 0 && speed > 0 && speed != _timedSpeed)
        {
            _armObject?.Object.SpeedUpTweens(speed / _timedSpeed);
        }

        _timedSpeed = speed;
    }

    private Steps Paced(float seconds, float timedAt)
    {
        for (float done = 0; done + PaceSlack < seconds; done += StepDelta(timedAt))
        {
            yield return Wait.Frame;
        }
    }

    protected override void OnEnabled()
    {
        SetAnimationValues();
        SpeedDoublerPowerUp.OnSpeedChanged += SetAnimationValues;
    }

    protected override void OnDisabled() => SpeedDoublerPowerUp.OnSpeedChanged -= SetAnimationValues;
}
