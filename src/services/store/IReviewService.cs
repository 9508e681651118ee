namespace Crustworks.Services;

/// <summary>The store's rating prompt.</summary>
public interface IReviewService
{
    IReviewClient CreateClient();
}

public interface IReviewClient
{
    /// <param name="done">Takes what a launch needs, or the reason why there is none.</param>
    void RequestFlow(Action<ReviewInfo?, ReviewError> done);

    /// <summary>The service alone decides whether the prompt then shows.</summary>
    void Launch(ReviewInfo info);
}

public sealed record ReviewInfo(bool MayPrompt);

public enum ReviewError
{
    None,
    StoreUnavailable,
    InvalidRequest,
}
