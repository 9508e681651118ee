namespace Crustworks.Services;

/// <summary>The only advertisements there are: cards for the game's own pizzas, which earn nothing and fetch nothing.</summary>
public static class HouseAds
{
    public const string Network = "House cards";

    public static AdCardTerms AppOpen => new(AdCardKind.AppOpen, Seconds: 3, ClosableAfter: 0);

    public static AdCardTerms Interstitial => new(AdCardKind.Interstitial, Seconds: 5, ClosableAfter: 2);

    public static AdCardTerms Rewarded => new(AdCardKind.Rewarded, Seconds: 5, ClosableAfter: null);
}

public enum AdCardKind
{
    AppOpen,
    Interstitial,
    Rewarded,
}

/// <summary>How long a card shows by itself, and from when the player may close it, if at all. Both in real seconds.</summary>
public sealed record AdCardTerms(AdCardKind Kind, float Seconds, float? ClosableAfter);

/// <summary>The one full-screen card. It stops the game's time and input while it shows.</summary>
public interface IAdCard
{
    bool IsShowing { get; }

    void Show(AdCardTerms terms, Action clicked, Action closed);
}

/// <summary>The banner or the medium rectangle, as the player sees it.</summary>
public interface IAdPanel
{
    event Action? Clicked;

    void Show(AdViewPosition position, Colour? background);

    void ShowNextPizza();

    void Hide();
}

public interface IConsentForm
{
    void Show(Action<bool> answered);
}

public interface IMediationDebugger
{
    void Show(IReadOnlyList<(string Name, string State)> rows);
}
