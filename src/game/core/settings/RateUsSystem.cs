namespace Crustworks.Core;

/// <summary>The rating dialog. Three stars or more go on to the store's review; any rating is asked for only once.</summary>
public sealed class RateUsSystem : Component
{
    private const int LowestStarForReview = 2;
    private const float StarSeconds = 0.2f;
    private const float StarStagger = 0.1f;
    private const float ButtonSeconds = 0.25f;

    private int currentStartId;

    /// <summary>Raised when the player has given a rating.</summary>
    public event Action? Rated;

    public required SceneObject bg { get; init; }

    /// <summary>Built at no size: it appears once a star is chosen.</summary>
    public required Button rateUsButton { get; init; }

    public required IReadOnlyList<ButtonId> stars { get; init; }

    public void Init()
    {
        rateUsButton.Clicked += OnClickRateButton;
        foreach (var star in stars)
        {
            star.Button.Clicked += () =>
            {
                currentStartId = star.buttonID;
                AnimateStars();
            };
        }
    }

    public void OpenPanel()
    {
        if (!SaveData.Instance.HasRatedUsShown)
        {
            Object.Active = true;
            bg.Active = true;
        }
    }

    public void ClosePanel() => bg.Active = false;

    public void OnClickRateButton()
    {
        if (currentStartId >= LowestStarForReview)
        {
            GameLog.ShowMessage("Rate Us Native Called");
            BrevantSdkManagerBase.Instance.ShowRateUs();
        }

        SaveData.Instance.HasRatedUsShown = true;
        ClosePanel();
        Rated?.Invoke();
    }

    private void AnimateStars()
    {
        for (int i = 0; i < stars.Count; i++)
        {
            // Also the stars that stay dark: one may still be on its way from a higher choice.
            var filled = stars[i].Button.Children[0];
            filled.KillTweens();
            filled.Scale = Vector3.Zero;
            if (i <= currentStartId)
            {
                filled.ScaleTo(1, StarSeconds).After(i * StarStagger);
            }
        }

        this.AfterReal(currentStartId * StarSeconds, () => rateUsButton.ScaleTo(1, ButtonSeconds));
    }
}
