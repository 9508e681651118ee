/*
 * Drives a dialog that is shown and hidden by switching its object on and off. OnCreated connects
 * the buttons and fills in the text; the two link buttons open their addresses in the browser.
 */
namespace BrevantSDK.Modules.Dialogs;

/// <summary>The dialog that names the build and leads to the terms and the privacy policy.</summary>
public sealed class PrivacyPolicy : Component
{
    public required Button _closeButton { get; init; }

    public required Label _contentText { get; init; }

    public required Button _termsOfServicesButton { get; init; }

    public required Button _privacyPolicyButton { get; init; }

    public void OpenDialog() => Object.Active = true;

    protected override void OnCreated()
    {
        _closeButton.Clicked += CloseDialog;
        // Composed once at creation, so reopening the dialog does not refresh it.
        _contentText.Text = $"{SDKBase.ProductName}\nBuild Version: {SDKSettings.Instance.Version} [{SDKSettings.Instance.BuildNumber}]";
        _termsOfServicesButton.Clicked += OpenTermsOfServices;
        _privacyPolicyButton.Clicked += OpenPrivacyPolicy;
    }

    private static void OpenTermsOfServices() => OutsideServices.Current.Browser.Open(SDKBase.TermsOfServicesAddress);

    private static void OpenPrivacyPolicy() => OutsideServices.Current.Browser.Open(SDKBase.PrivacyPolicyAddress);

    /// <summary>
    /// The object is only switched off, not destroyed, so its handlers stay connected and
    /// OpenDialog can show it again.
    /// </summary>
    private void CloseDialog() => Object.Active = false;
}
