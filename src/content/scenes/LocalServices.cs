namespace Crustworks.Content.Scenes;

public static class LocalServices
{
    /// <summary>Every outside service in its local form, for one run. They keep their files in that run's data folder.</summary>
    /// <param name="screens">What they show; pass your own to reach the buttons.</param>
    public static OutsideServices Create(ServiceScreens? screens = null)
    {
        screens ??= new ServiceScreens();
        return new OutsideServices
        {
            Mediation = new LocalMediation(screens.AdCard, screens.Banner, screens.MediumRectangle, screens.ConsentForm, screens.MediationDebugger),
            AppOpen = new LocalAppOpenService(screens.AdCard),
            Store = new LocalStore(screens.PurchaseSheet),
            Reviews = new LocalReviewService(screens.ReviewPrompt),
        };
    }
}
