namespace Crustworks.Services;

public interface IBrowser
{
    /// <summary>Opens an http or https address, or one of the <see cref="ShippedPages"/>.</summary>
    void Open(string address);
}

/// <summary>The addresses of the pages that come with the game.</summary>
public static class ShippedPages
{
    public const string Privacy = "pages/privacy.html";
    public const string Terms = "pages/terms.html";
}
