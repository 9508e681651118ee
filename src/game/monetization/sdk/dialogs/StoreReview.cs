/*
 * Asks the review service for a review flow and launches it from the callback, on the same client,
 * once the request has succeeded.
 */
namespace BrevantSDK.Modules.Dialogs;

/// <summary>Asks the store to show its rating prompt.</summary>
public sealed class StoreReview : Component
{
    public void RateUs() => RequestReview();

    public void RequestReview()
    {
        var client = OutsideServices.Current.Reviews.CreateClient();
        client.RequestFlow((info, error) =>
        {
            // Launch needs the info object, so a missing one is treated like an error.
            if (error == ReviewError.None && info is not null)
            {
                client.Launch(info);
            }
            else
            {
                SDKLogs.ShowError(error.ToString());
            }
        });
    }
}
