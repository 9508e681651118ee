namespace Crustworks.Services;

/// <summary>Asks for a rating at most once a run, and never again once it has one. The rating stays in the preferences.</summary>
public sealed class LocalReviewService(IReviewPrompt prompt) : IReviewService, IReviewClient
{
    public const string RatingKey = "LocalReview~Stars";

    private bool _hasAsked;

    public IReviewClient CreateClient() => this;

    public void RequestFlow(Action<ReviewInfo?, ReviewError> done) =>
        Later.When(Wait.Frame, () => done(new ReviewInfo(MayPrompt: !Preferences.Has(RatingKey)), ReviewError.None));

    public void Launch(ReviewInfo info)
    {
        if (info.MayPrompt && !_hasAsked)
        {
            _hasAsked = true;
            prompt.Show(static stars => Preferences.Set(RatingKey, stars));
        }
    }
}

public interface IReviewPrompt
{
    /// <param name="rated">Takes one to five stars. It is not called when the player declines.</param>
    void Show(Action<int> rated);
}
