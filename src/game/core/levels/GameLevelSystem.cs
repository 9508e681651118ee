namespace Crustworks.Core;

/// <summary>The stars, their flights, the level and its bar.</summary>
public sealed class GameLevelSystem : Singleton<GameLevelSystem>, IQuitListener
{
    public const int StarsPerUnlock = 3;
    public const int StarsPerUpgrade = 1;

    private const float BarSeconds = 0.5f;
    private const float SecondsBetweenStars = 0.05f;
    private const float NearestScatter = 150;
    private const float FarthestScatter = 200;
    private const float ScatterSeconds = 0.35f;
    private const float JumpSeconds = 0.5f;
    private const float JumpHeight = 200;
    private const float ResizeSeconds = 0.35f;
    private const float LandedSize = 86;
    private const float PunchSeconds = 0.2f;
    private const float StarPunch = 0.3f;
    private const float CounterPunch = 1.25f;
    private const float SpawnVolume = 0.1f;
    private const float ArrivalVolume = 0.3f;

    private readonly List<Picture> _flyingStars = [];
    private float _barWidth;
    private bool _isAnimatingPanel;
    private int _promisedStars;

    /// <summary>Raised when the level-up panel has closed.</summary>
    public static event Action? OnLevelUpgraded;

    /// <summary>Makes one flying star.</summary>
    public required Func<Picture> _star { get; init; }

    public required Camera _mainCamera { get; init; }

    public required Element _parentCanvas { get; init; }

    public required Label _levelText { get; init; }

    public required Label _starProgress { get; init; }

    /// <summary>The counter's star, which the others fly to.</summary>
    public required Element _target { get; init; }

    public required Element _fillBar { get; init; }

    public required Element _potentialFillBar { get; init; }

    /// <summary>Earned and not yet counted: in the air, or promised.</summary>
    public int StarsInFlight => _flyingStars.Count + _promisedStars;

    public override void Init()
    {
        base.Init();
        if (InstanceNotSelf)
        {
            return;
        }

        _barWidth = _fillBar.Width;
        SetBarPositions(shouldAnimateFillBar: false, shouldAnimatePotentialBar: false);
    }

    /// <summary>Flies stars from a point of the world to the counter. Each counts when it arrives.</summary>
    public void GenerateAndAnimateStars(int starCount, Vector3 _startingPosition)
    {
        var onScreen = _mainCamera.ToScreen(_startingPosition);
        for (int i = 0; i < starCount; i++)
        {
            var star = _parentCanvas.Add(_star());
            star.CanvasPosition = new Vector2(onScreen.X, onScreen.Y);
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Chance.Int(0, 360)));
            Fly(star, star.Offset + new Vector2(cosine, sine) * Chance.Between(NearestScatter, FarthestScatter), i * SecondsBetweenStars);
        }
    }

    /// <summary>For stars that are paid for now and fly later. They count as in flight from now, and the returned action launches them.</summary>
    public Action PromiseStars(int starCount, Vector3 startingPosition)
    {
        _promisedStars += starCount;
        return () =>
        {
            _promisedStars -= starCount;
            GenerateAndAnimateStars(starCount, startingPosition);
        };
    }

    public void FireGameLevelUpEvent() => OnLevelUpgraded?.Invoke();

    /// <summary>
    /// A save can hold the stars of a level that was never raised: those in the air at a crash are saved as landed. That level is
    /// completed at the start, once the factory's worth is known, since the level-up reward grows with it.
    /// </summary>
    protected override void OnEnabled() => ProductionLinesHandler.OnPopulatedData += CompleteLevelIfReached;

    protected override void OnDisabled() => ProductionLinesHandler.OnPopulatedData -= CompleteLevelIfReached;

    public void OnLevelUpPanelClosed()
    {
        _fillBar.Width = _potentialFillBar.Width = 0;
        SetBarPositions(shouldAnimateFillBar: true, shouldAnimatePotentialBar: true);
        _isAnimatingPanel = false;
    }

    /// <summary>Stars in the air were paid for, and there is no other way to earn them.</summary>
    public void OnQuit()
    {
        GenerateAndAnimateStars(_promisedStars, Vector3.Zero);
        _promisedStars = 0;
        while (_flyingStars is [var star, ..])
        {
            Land(star);
        }
    }

    private void Fly(Picture star, Vector2 scatterPoint, float delay)
    {
        _flyingStars.Add(star);
        AudioManager.Instance.PlaySFX(SFX.StarSpawn, SpawnVolume);
        new Sequence(star)
            .Append(star.SlideTo(scatterPoint, ScatterSeconds))
            .Pause(delay)
            .Append(star.JumpLocallyTo(new(star.OffsetOf(_target.CanvasPosition), 0), JumpHeight, JumpSeconds).Eased(Ease.InSine))
            .Join(star.ResizeTo(new(LandedSize), ResizeSeconds).Eased(Ease.OutBack))
            .Append(star.PunchScale(StarPunch, PunchSeconds))
            .Then(() => Land(star));
    }

    private void Land(Picture star)
    {
        _flyingStars.Remove(star);
        star.Destroy();
        OnStarAdded();
        PunchCounter();
        ObjectiveEventsInvoker.NotifyStarsCollected();
    }

    private void PunchCounter()
    {
        if (SaveData.Instance.Haptic)
        {
            Haptics.LightImpact();
        }

        _target.KillTweens();
        _target.Scale = Vector3.One;
        AudioManager.Instance.PlaySFX(SFX.StarAdd, ArrivalVolume);
        _target.PunchScale(CounterPunch, PunchSeconds, vibrato: 1).Eased(Ease.InBack);
    }

    private void OnStarAdded()
    {
        SaveData.Instance.LevelStars++;
        CompleteLevelIfReached();
        if (!_isAnimatingPanel)
        {
            SetBarPositions(shouldAnimateFillBar: true, shouldAnimatePotentialBar: false);
        }
    }

    private void CompleteLevelIfReached()
    {
        var save = SaveData.Instance;
        if (LevelsDataMap.Instance.IsCompleted(save.Level, save.LevelStars))
        {
            EventManager.LevelCompleteGameEvents(save.Level);
            save.Level++;
            AdPlacementPrefs.ResetAllAdCounts();
            _isAnimatingPanel = true;
            UiManager.Instance.ShowLevelUpPanel();
            EventManager.LevelUnlockAttributionEvents(save.Level);
            EventManager.LevelStartGameEvents(save.Level);
        }
    }

    private void SetBarPositions(bool shouldAnimateFillBar, bool shouldAnimatePotentialBar)
    {
        var (save, levels) = (SaveData.Instance, LevelsDataMap.Instance);
        int threshold = save.Level < levels.LastLevel ? levels.GetLevelCompletionAccumulatedStars(save.Level) : save.LevelStars;
        _starProgress.Text = $"{save.LevelStars}/{threshold}";
        _levelText.Text = $"{save.Level}";
        float width = save.LevelStars >= threshold ? _barWidth : _barWidth * save.LevelStars / threshold;
        Resize(_fillBar, shouldAnimateFillBar);
        Resize(_potentialFillBar, shouldAnimatePotentialBar);

        void Resize(Element bar, bool shouldAnimate)
        {
            bar.KillTweens();
            if (shouldAnimate)
            {
                bar.ResizeTo(new(width, bar.Height), BarSeconds);
            }
            else
            {
                bar.Width = width;
            }
        }
    }
}
