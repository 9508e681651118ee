/*
 * Shows the level-up screen and sees that each reward is paid a single time. OpenPanel fixes the
 * amount and marks it as owed; the plain button, a watched video, a quit or the next OpenPanel
 * then pays it through Pay, which clears the mark. Both claims close the panel through UiManager,
 * and ClosePanel always hands AnnounceLevel to the base class as the action to follow. The ad
 * countdown is stopped on opening and started again there, so a path that skips ClosePanel would
 * leave it stopped.
 */
using System.Globalization;

namespace Crustworks.Interface;

/// <summary>Celebrates a new level and pays its reward, once: plain, or tripled by a video.</summary>
public sealed class LevelUpPanel : Panel, IQuitListener
{
    /// <summary>The anchored x from which the large star rolls.</summary>
    public const float RollStart = -445.5f;
    /// <summary>
    /// Added to RollStart, this brings the star to rest at x = 209.5.
    /// </summary>
    public const float RollDistance = 655;
    /// <summary>
    /// 5 steps of 50 degrees, 250 in all.
    /// </summary>
    public const float RollDegrees = RollSteps * RollStepDegrees;
    public const float RollSeconds = 1;

    private const int RollSteps = 5;
    private const float RollStepDegrees = 50;
    private const int VideoMultiplier = 3;

    private int _levelUpReward;
    /// <summary>
    /// True from OpenPanel until Pay. Every way of claiming tests it, which is what stops a double
    /// payment.
    /// </summary>
    private bool _isRewardOwed;

    /// <summary>The middle star first.</summary>
    public required IReadOnlyList<Element> _stars { get; init; }

    public required Element _levelUpAnimatingStar { get; init; }

    public required Button _doubleRewardButton { get; init; }

    public required Button _rewardButton { get; init; }

    public required Label _rewardText { get; init; }

    public required Label _rewardMultipliedText { get; init; }

    public required Label _levelText { get; init; }

    public required ParticleEmitter _confettiParticles { get; init; }

    public required float _animatingStarDelay { get; init; }

    public required FlyingCashReward _flyingCashReward { get; init; }

    public override void OpenPanel(Action? onOpen = null)
    {
        // A second level reached before the first was claimed must not cost the first reward.
        PayPlainReward();
        // Read once and kept, so the labels and the later payment use the same amount.
        _levelUpReward = _flyingCashReward.GetFlyingCashReward();
        _isRewardOwed = true;
        _rewardText.Text = _levelUpReward.ToString(CultureInfo.InvariantCulture);
        // The same multiplication as in OnVideoWatched, so the label matches what the video pays:
        // 100 shows as 300.
        _rewardMultipliedText.Text = CurrencyParser.FormatCashAmount(CashMath.Multiply(_levelUpReward, VideoMultiplier));
        SetCurrentLevel();
        base.OpenPanel(onOpen);
        _confettiParticles.Object.Active = true;
        _confettiParticles.Play();
        PopStars();
        RollStar();
        AdsManager.Instance.StopCountDown();

        // Stars that land at quit can complete a level, too late for this panel to be told of the quit.
        if (!GameLoop.Current.IsRunning)
        {
            OnQuit();
        }
    }

    /// <param name="action">Not run: what follows a level-up is fixed.</param>
    public override void ClosePanel(Action? action = null, bool turnOffFadingImage = true) => base.ClosePanel(AnnounceLevel, turnOffFadingImage);

    /// <summary>
    /// A second click while the panel is closing finds nothing owed, and so neither pays nor closes
    /// again.
    /// </summary>
    public void ClaimReward()
    {
        if (_isRewardOwed)
        {
            PayPlainReward();
            UiManager.Instance.CloseLevelUpPanel();
        }
    }

    /// <summary>
    /// Pays triple, whatever the name says. The reward stays owed while the video runs, so if no ad
    /// is available the plain claim is still open.
    /// </summary>
    public void ClaimDoubleReward()
    {
        if (_isRewardOwed)
        {
            BrevantSdkManagerBase.Instance.ShowRewardedVideoAd(
                RewardedPlacementName.LevelUpDoubleReward, OnVideoWatched, () => UiManager.Instance.ShowGameFeedback("No Ads Available"));
        }
    }

    public void SetCurrentLevel() => _levelText.Text = SaveData.Instance.Level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The level is saved and the panel will not come back, so leaving counts as the plain claim.</summary>
    public void OnQuit() => PayPlainReward();

    protected override void OnCreated()
    {
        base.OnCreated();
        _rewardButton.Clicked += ClaimReward;
        _doubleRewardButton.Clicked += ClaimDoubleReward;
    }

    /// <summary>
    /// Runs as the follow-up of ClosePanel. It restarts the ad countdown that OpenPanel stopped.
    /// </summary>
    private static void AnnounceLevel()
    {
        GameLevelSystem.Instance.FireGameLevelUpEvent();
        GameLevelSystem.Instance.OnLevelUpPanelClosed();
        AdsManager.Instance.StartCountDown();
    }

    private void OnVideoWatched()
    {
        // The reward may have been paid as the plain one while the video was running, for instance
        // by a quit or a new level.
        if (!_isRewardOwed)
        {
            return;
        }

        Pay(CashMath.Multiply(_levelUpReward, VideoMultiplier), SourceType.RewardedVideo);
        UiManager.Instance.CloseLevelUpPanel();
        const AdPlacementForEvents Placement = AdPlacementForEvents.LevelUpDoubleRewardAd;
        // The saved level is already the new one, so reaching level 5 reports level 4. The floor
        // keeps level 1 from being reported as 0.
        int finishedLevel = Math.Max(1, SaveData.Instance.Level - 1);
        EventManager.SendInterstitialWatchedPerLevelEvent(finishedLevel, Placement, AdPlacementPrefs.IncrementAdCount(Placement));
    }

    private void PayPlainReward()
    {
        if (_isRewardOwed)
        {
            Pay(_levelUpReward, SourceType.Ingame);
        }
    }

    private void Pay(int amount, SourceType source)
    {
        // Cleared before the cash is added, so anything the payment sets off that leads back here
        // finds nothing owed.
        _isRewardOwed = false;
        PlayerEconomySystem.Instance.AddCashStatic(amount);
        EventManager.SendResourceEventForSource(amount, source, "Level Up Reward Claimed");
    }

    private void PopStars()
    {
        for (int i = 0; i < _stars.Count; i++)
        {
            // The middle star is first in the list and gets 0; the others get PopSeconds.
            PopIn(_stars[i], i == 0 ? 0 : PopSeconds, _ease);
        }
    }

    private void RollStar()
    {
        var star = _levelUpAnimatingStar;
        // A roll left over from an earlier opening would go on moving the star after it is put
        // back at the start.
        star.KillTweens();
        star.Offset = new Vector2(RollStart, 0);
        star.ScaleTo(1, RollSeconds / 2).After(_animatingStarDelay);
        star.MoveXBy(RollDistance, RollSeconds).After(_animatingStarDelay);
        // Each step turns 50 degrees in 0.2 seconds, and Repeat.Adding continues from where the
        // last one ended. Five linear steps fill the same second as the move, so the star stops
        // turning when it stops moving. All three tweens share one delay to stay together.
        star.SpinBy(new Vector3(0, 0, -RollStepDegrees), RollSeconds / RollSteps)
            .After(_animatingStarDelay).Eased(Ease.Linear).Looping(RollSteps, Repeat.Adding);
    }
}
