/*
 * Drives the loading bar and opens the game scene. LoadGameScene starts the background load;
 * FrameUpdate then eases LoadProgress each frame and, from 0.8 on, hands over to Activate once the
 * load is held. Activate waits for the store and the app-open advertisement, runs LoadCallback,
 * and ends in FinalFill, which lets the scene in.
 */
namespace BrevantSDK;

// The loading bar, and what must have happened before the game scene may open.
public abstract partial class BrevantSdkManagerBase
{
    private const int GameSceneIndex = 2;
    private const float SecondsBeforeLoad = 1;
    private const float ProgressBeforePolling = 0.8f;
    private const float ProgressToGiveUpAt = 0.98f;
    private const float SecondsBetweenPolls = 0.1f;
    private const float FinalFillSeconds = 0.2f;

    private SceneLoad? _async;
    private bool _loadComplete;

    /// <summary>The loading bar's value, from 0 to 1.</summary>
    protected float LoadProgress { get; private set; }

    protected bool SceneActivation => _async is { AllowActivation: true };

    public virtual void FrameUpdate()
    {
        if (_async is not { IsDone: false })
        {
            return;
        }

        if (LoadProgress < ProgressBeforePolling)
        {
            EaseProgressTowards(_async.Progress);
        }
        else if (LoadProgress != 1 && _async.Progress >= SceneLoad.HeldProgress && !_loadComplete)
        {
            // Set before Activate runs, since the rest of this condition can still hold on later
            // frames and would start it again.
            _loadComplete = true;
            Run(Activate());
        }
    }

    /// <summary>Runs to its end before the game scene opens, to load what that scene reads.</summary>
    protected abstract Steps LoadCallback();

    /// <summary>
    /// Closes a Delta-sized share of the gap: from 0.5 towards 0.9 with a Delta of 0.1 gives 0.54.
    /// The clamp keeps a long frame from overshooting the goal.
    /// </summary>
    private void EaseProgressTowards(float goal) => LoadProgress += (goal - LoadProgress) * Math.Clamp(Clock.Delta, 0, 1);

    private Steps LoadGameScene()
    {
        yield return Wait.Seconds(SecondsBeforeLoad);
        _async = Stage.LoadInBackground(GameSceneIndex);
    }

    private Steps Activate()
    {
        // Stops at 0.98, so a service that never answers does not block this wait. RemoveAd skips
        // the wait for the store too.
        while (!RemoveAd && !(_isAppOpenReady && _isInAppReady) && LoadProgress < ProgressToGiveUpAt)
        {
            yield return Wait.Seconds(SecondsBetweenPolls);
            EaseProgressTowards(1);
        }

        yield return Wait.For(LoadCallback());
        if (Settings.AppOpenAdEnabled && _appOpenAds is not null && _isAppOpenInit)
        {
            _appOpenAds.ShowAppOpenAd(FinalFill, "On Start");
        }
        else
        {
            FinalFill();
        }
    }

    private void FinalFill() => Object.ValueTo(() => LoadProgress, value => LoadProgress = value, 1, FinalFillSeconds)
        .Eased(Ease.InOutSine).Then(() => _async!.AllowActivation = true);
}
