namespace Crustworks.Monetization;

/// <summary>Sells the removal of the banner. Closed without a sale, it brings the banner's strip back.</summary>
public sealed class RemoveBannerPanel : OfferPanel
{
    public override void ClosePanel(Action? action, bool turnOffFadingImage) => base.ClosePanel(action + RestoreBannerStrip, turnOffFadingImage);

    private static void RestoreBannerStrip()
    {
        if (!BrevantSdkManagerBase.Instance.RemoveBannerAd)
        {
            UiManager.Instance.ShowBannerBG(true);
        }
    }
}
