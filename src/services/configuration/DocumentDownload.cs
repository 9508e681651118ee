namespace Crustworks.Services;

/// <summary>Fetches one small text over HTTP. An address may hold a token, so neither it nor a message that may quote it is passed on.</summary>
public sealed record DocumentDownload(string Address)
{
    public const int LongestDocument = 1 << 20;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(4);

    /// <summary>The text, or null when there is no address or the request fails, is too slow or brings too much.</summary>
    public async Task<string?> GetAsync()
    {
        if (!Uri.TryCreate(Address, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return null;
        }

        try
        {
            using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = LongestDocument };
            return await client.GetStringAsync(address).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
