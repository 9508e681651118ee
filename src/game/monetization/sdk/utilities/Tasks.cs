namespace BrevantSDK.Utilites;

/// <summary>The waits of the service layer's asynchronous steps. They run on real time, and answer false once the game is shutting down.</summary>
public static class Tasks
{
    private const float MillisecondsPerSecond = 1000;

    public static Task<bool> Delay(float seconds, CancellationToken cancellation = default)
    {
        var over = new TaskCompletionSource<bool>();
        Later.AfterReal(MathF.Truncate(seconds * MillisecondsPerSecond) / MillisecondsPerSecond, () => over.SetResult(GameLoop.Current.IsRunning));
        return over.Task.WaitAsync(cancellation);
    }

    /// <summary>Waits for a step and says whether it succeeded, without throwing.</summary>
    public static async Task<bool> Finishes(Task step)
    {
        await step.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        return step.IsCompletedSuccessfully;
    }

    /// <summary>Polls a condition. It doesn't wait at all when that already holds.</summary>
    public static async Task<bool> Until(Func<bool> condition, float secondsBetweenPolls)
    {
        while (!condition())
        {
            if (!await Delay(secondsBetweenPolls))
            {
                return false;
            }
        }

        return true;
    }
}
