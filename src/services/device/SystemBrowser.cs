using System.ComponentModel;
using System.Diagnostics;

namespace Crustworks.Services;

/// <summary>Hands a page to the system's opener as one argument, never through a shell. Any other kind of address is refused.</summary>
/// <param name="start">Starts the opener; a host without a desktop passes its own.</param>
public sealed class SystemBrowser(Action<ProcessStartInfo>? start = null) : IBrowser
{
    public void Open(string address)
    {
        if (Resolve(address) is not { } page)
        {
            Log.Warning($"Refused to open \"{address}\": it is neither a web address nor one of the game's pages.");
            return;
        }

        try
        {
            (start ?? Start)(OpenerFor(page.AbsoluteUri));
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be started for {page}: {failure.Message}");
        }
    }

    private static Uri? Resolve(string address)
    {
        if (address is ShippedPages.Privacy or ShippedPages.Terms)
        {
            return new Uri(Path.GetFullPath(Folders.Asset(address)));
        }

        return Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;
    }

    private static ProcessStartInfo OpenerFor(string page) =>
        OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", page])
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page]);

    private static void Start(ProcessStartInfo opener) => Process.Start(opener)?.Dispose();
}
