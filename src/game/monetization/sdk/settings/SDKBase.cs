namespace BrevantSDK.Base;

public static class SDKBase
{
    /// <summary>The service layer's own version, not the game's.</summary>
    public const string Version = "1.0.0";

    public const string ProductName = "Crustworks";
    public const string PrivacyPolicyAddress = ShippedPages.Privacy;
    public const string TermsOfServicesAddress = ShippedPages.Terms;
}
